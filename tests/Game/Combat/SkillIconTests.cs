/*
 * Checks that a special skill's icon is built from effects which that skill shows, that the match
 * puts the right icons on the buttons, and that a faulty icon entry stops the template book from
 * loading. The tests of good icons read the shipped templates and, where needed, cast the skills
 * in a running match. The test of faults writes a small content folder of its own, which Dispose
 * deletes.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Theme;

namespace TenBanners.Tests.Game.Combat;

public sealed class SkillIconTests : IDisposable
{
    const float Apart = 3;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case finds a template that another one
    /// wrote.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Taken from the enum, so a new hero is tested without being listed here.
    /// </summary>
    public static TheoryData<CharacterId> Heroes => [.. Enum.GetValues<CharacterId>().Where(id => id.IsHero())];

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Each button of a special skill shows what that skill itself brings on, and not what the other one does.</summary>
    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_heroes_icons_are_drawn_from_what_each_of_its_skills_shows(CharacterId hero)
    {
        var template = TemplateBook.Shipped[hero];
        using var game = Driver.StartMatch(new Bout(Player: hero));
        var sparring = new Sparring(game, CharacterType.Player);
        // The player's pool is a sibling of its body, and Single throws if there is not exactly
        // one.
        var pool = game.Match.Player.Body.Parent!.Children.OfType<BasePool>().Single();
        // The first skill is left out because its button shows a common icon.
        foreach (int skill in Sparring.SkillsOf(hero).Skip(1))
        {
            var icon = template.IconOf(skill);
            Assert.True(icon is not null, $"Skill {skill} has no icon of its own.");

            HashSet<string> shown = [];
            // Names are gathered throughout the cast, because an effect may be gone again by its
            // end.
            sparring.Cast(skill, -Apart, _ => shown.UnionWith(pool.Children.Where(effect => effect.Active).Select(effect => effect.Name)));
            // Only sources that never appeared count as faults. An icon from A passes when A and B
            // were shown, while one from A and C fails on C.
            Assert.Empty(icon.From.Except(shown));
        }
    }

    [Theory]
    [InlineData(CharacterId.Tavro)]
    [InlineData(CharacterId.Lenwy)]
    [InlineData(CharacterId.SalvekTornhul)]
    public void The_match_shows_the_players_own_icons_and_the_common_first_one(CharacterId hero)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero, Enemy: CharacterId.Kelvo));
        var hud = game.Match.CanvasController;
        var template = TemplateBook.Shipped[hero];
        string element = template.Element;

        Assert.Equal(Art.Icon("skill1"), hud.BtnSkill1.Icon);
        Assert.Equal(SkillIconArt.Icon(template.IconOf(2)!, element), hud.BtnSkill2.Icon);
        Assert.Equal(SkillIconArt.Icon(template.IconOf(3)!, element), hud.BtnSkill3.Icon);
    }

    /// <summary>A borrower's icons are its lender's shapes, in its own element.</summary>
    [Fact]
    public void A_borrowed_skill_set_shows_the_same_icon_in_the_borrowers_element()
    {
        var (lender, borrower) = (TemplateBook.Shipped[CharacterId.BontusGod], TemplateBook.Shipped[CharacterId.SalvekTornhul]);
        Assert.Same(lender.IconOf(2), borrower.IconOf(2));
        // Without this, the last assertion could not tell that the element makes the difference.
        Assert.NotEqual(lender.Element, borrower.Element);
        Assert.NotSame(SkillIconArt.Icon(lender.IconOf(2)!, lender.Element), SkillIconArt.Icon(borrower.IconOf(2)!, borrower.Element));
    }

    /// <summary>
    /// Each row gives an optional limit, the icons and a part of the expected message. The pool
    /// holds shot-sphere alone, so the second row's shot-tiger is unknown to it, and the fourth
    /// row's limit of Skill2 takes skill 3 away.
    /// </summary>
    [Theory]
    [InlineData("", """ "2": { "from": ["shot-sphere"], "layers": [{ "shape": "tiger" }] } """, "skill 2 draws \"tiger\"")]
    [InlineData("", """ "2": { "from": ["shot-tiger"], "layers": [{ "shape": "tiger" }] } """, "\"shot-tiger\", which is not in its pool")]
    [InlineData("", """ "1": { "from": ["shot-sphere"], "layers": [{ "shape": "sphere" }] } """, "skill 1: it has no such skill")]
    [InlineData(""" "limitSkill": "Skill2", """, """ "3": { "from": ["shot-sphere"], "layers": [{ "shape": "sphere" }] } """, "skill 3: it has no such skill")]
    [InlineData("", """ "2": { "from": ["shot-sphere"], "layers": [] } """, "skill 2 has no layers")]
    [InlineData("", """ "2": { "from": ["shot-sphere"], "element": "mud", "layers": [{ "shape": "sphere" }] } """, "no element \"mud\"")]
    public void An_icon_that_is_not_drawn_from_its_own_skill_stops_the_load_naming_the_file(string limit, string icons, string fault)
    {
        FightersWithoutTemplates.CopyInto(_folder.FullName);
        string templates = Path.Combine(_folder.FullName, "fighters", "templates");
        Directory.CreateDirectory(templates);
        // With two dollar signs, single braces are JSON and double ones insert a value. The limit
        // brings its own trailing comma, so an empty one still leaves valid JSON.
        File.WriteAllText(Path.Combine(templates, "sun.json"), $$"""
            [ { "fighters": ["Tavro"], "script": "TavroSkill", "element": "sun", {{limit}}
                "pool": { "0": { "effect": "shot-sphere" } },
                "icons": { {{icons}} } } ]
            """);

        var error = Assert.Throws<ContentException>(() => new TemplateBook(new ContentFolder(_folder.FullName)));
        Assert.StartsWith("content/fighters/templates/sun.json", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
