/*
 * Feeds the template book and the reaction tables content with one fault each, and checks that the
 * error names the right file and the exact fault. Template and Read write a one-fighter template
 * into a temporary content folder and load it, while WithFirstRow alters a copy of the shipped
 * reaction tables. The last test runs the same checks over the shipped content, which must pass.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Tests.Engine.Storage;

namespace TenBanners.Tests.Game.Combat;

/// <summary>A template that its script, its clips or the opponent's tables can't use stops the load, naming the file.</summary>
public sealed class TemplateCheckTests : IDisposable
{
    /// <summary>
    /// Relative to the content root. Error messages put content/ before it, not the temporary
    /// folder's path.
    /// </summary>
    const string Broken = "fighters/templates/broken.json";
    /// <summary>
    /// These are entries of a pool without its outer braces, so that rows can join them with commas
    /// and leave out the index whose absence they test.
    /// </summary>
    const string Sigil = """ "0": { "effect": "charge-sigil" } """, Helix = """ "1": { "effect": "helix-20" } """;
    /// <summary>
    /// The projectile names index 2 as its impact, so a pool of only this and the sigil fails on
    /// the missing 2.
    /// </summary>
    const string Bolt = """ "1": { "effect": "shot-bolt", "projectile": { "tag": "Ball", "impact": 2 } } """;
    /// <summary>
    /// Holds 0, 2 and 3, so that the missing 4 is what the load reports.
    /// </summary>
    const string DreskButImpact =
        """ "0": { "effect": "shot-boulder" }, "2": { "effect": "torrent-20" }, "3": { "effect": "slash-club" } """;

    readonly TemporaryFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    // The wave was taken by a bare number, which the load could not see, so the skill broke off at its release.
    [InlineData("DarkLeader4", "DarkLeader4Skill", Sigil + """, "10": { "effect": "aura-orbit" } """,
        "its pool has no index 1, which DarkLeader4Skill declares as Wave")]
    // The script names none of its own: the volley's light and shots are the shared move list's.
    [InlineData("DarkLeader1", "DarkLeader1Skill", Sigil, "its pool has no index 1, which Skill3Volley declares as Shot")]
    [InlineData("Dresk", "DreskSkill", DreskButImpact, "its pool has no index 4, which DreskSkill declares as ClubImpact")]
    [InlineData("DarkLeader1", "DarkLeader1Skill", Sigil + "," + Bolt, "its pool has no index 2")]
    // The clip flourishes an aura of the pool before the whisper.
    [InlineData("DarkLeader4", "DarkLeader4Skill", Sigil + "," + Helix, "its pool has no index 10")]
    [InlineData("DarkLeader4", "NoSuchSkill", Sigil, "there is no script NoSuchSkill")]
    [InlineData("DarkLeader4", "DarkLeader4Skill", Sigil + """, "1": { "effect": "helix-21" } """,
        "its pool's index 1 names helix-21, which is no effect")]
    public void A_template_that_does_not_fit_its_script_stops_the_load(string fighter, string script, string pool, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Read(Template(fighter, script, pool)));
        Assert.StartsWith($"content/{Broken}: the template of {fighter}: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_template_whose_clips_raise_what_its_script_does_not_know_stops_the_load()
    {
        // The pool gets every index of the shipped one, so that it can't be at fault before the
        // clips are checked.
        var indices = TemplateBook.Shipped[CharacterId.KelvoTholm].Pool.Keys;
        string pool = string.Join(", ", indices.Select(index => $$""" "{{index}}": { "effect": "charge-gather" } """));

        // The script stays KelvoTholm's while the clips are Dresk's, which raise an event that
        // this script does not handle.
        string template = Template("KelvoTholm", "KelvoTholmSkill", pool, clips: "DreskSkill");

        // The fault is in the clip, which is told by its own file.
        var error = Assert.Throws<ContentException>(() => Read(template));
        Assert.StartsWith("content/fighters/clips/skills/DreskSkill.json: clip skill2: it raises Skill2Damage", error.Message);
    }

    /// <summary>Every level may meet every fighter, so a reaction may draw only a skill that all of them have.</summary>
    [Theory]
    [InlineData("aiBreaking.statsMpDash", AiType.Skill3, false, "ends at Skill2")]
    [InlineData("aiDefense.stats", AiType.Skill2, true,
        "which DarkLeader4 has no clips for: its template in fighters/templates/broken.json ends at Skill1")]
    [InlineData("aiDefense.stats", AiType.Skill2, false, null)]
    [InlineData("aiBreaking.statsMp1", AiType.Skill1, true, null)]
    public void A_reaction_that_may_draw_a_skill_which_a_fighter_lacks_stops_the_load(
        string table, AiType skill, bool withSkill1Fighter, string? fault)
    {
        var shipped = Catalogue.Load(ContentFolder.Shipped).AiData;
        // Index 2 is the level that messages call Level3.
        var level = shipped.AiInfos[2];
        var ai = shipped with
        {
            AiInfos = [.. shipped.AiInfos.Select(info => info == level ? WithFirstRow(info, table, skill) : info)],
        };
        // A fighter that ends at Skill1 makes even Skill2 too much for a reaction, while Skill1
        // still passes. With the shipped book Skill2 passes and Skill3 does not.
        var book = withSkill1Fighter
            ? Read(Template("DarkLeader4", "DarkLeader4Skill", Sigil + "," + Helix, limit: "Skill1"))
            : TemplateBook.Shipped;

        // A row without a fault passes if the check does not throw.
        if (fault is null)
        {
            ReactionTables.Check(ai, book);
            return;
        }

        var error = Assert.Throws<ContentException>(() => ReactionTables.Check(ai, book));
        // The path ends in [0] because the added row was put first.
        string place = $"Level3's {table}, at $.aiInfos[2].{table}[0]";
        Assert.StartsWith($"content/catalogue/ai.json: {place}, may draw {skill}, which ", error.Message);
        Assert.EndsWith(fault, error.Message);
    }

    [Fact]
    public void Every_shipped_template_fits_its_script_and_the_opponents_tables()
    {
        ReactionTables.Check(Catalogue.Load(ContentFolder.Shipped).AiData, TemplateBook.Shipped);
        // Both sides are in enum order, so this compares which fighters have a template, not how
        // the book lists them. Random is the one id that needs none.
        Assert.Equal(Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random), TemplateBook.Shipped.Fighters.Order());
    }

    /// <summary>
    /// Without clips the property is left out altogether, not written as null.
    /// </summary>
    static string Template(string fighter, string script, string pool, string limit = "Skill2", string? clips = null) =>
        $$"""
        [{ "fighters": ["{{fighter}}"], "script": "{{script}}", "element": "dark", "limitSkill": "{{limit}}",
           {{(clips is null ? "" : $"\"clips\": \"{clips}\",")}} "pool": { {{pool}} } }]
        """;

    /// <summary>
    /// Returns a changed copy, with a row for the given skill ahead of the table's own rows. Any
    /// table name but the first two falls to statsMpDash, so a misspelt one would alter that table.
    /// </summary>
    static AiInfo WithFirstRow(AiInfo info, string table, AiType type)
    {
        AiStats[] Before(IReadOnlyList<AiStats> rows) => [new AiStats { AiType = type, Percent = 10 }, .. rows];
        var (defense, breaking) = (info.AiDefense, info.AiBreaking);
        return table switch
        {
            "aiDefense.stats" => info with { AiDefense = defense with { Stats = Before(defense.Stats) } },
            "aiBreaking.statsMp1" => info with { AiBreaking = breaking with { StatsMp1 = Before(breaking.StatsMp1) } },
            _ => info with { AiBreaking = breaking with { StatsMpDash = Before(breaking.StatsMpDash) } },
        };
    }

    TemplateBook Read(string templates)
    {
        string file = _content.PathOf(Broken);
        // The effects folder shows whether the base content is already there, so a second read in
        // one test only replaces the template.
        if (!Directory.Exists(_content.PathOf("effects"))) FightersWithoutTemplates.CopyInto(_content.Root);
        // WriteAllText does not create folders, so this must come first.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, templates);
        return new TemplateBook(new ContentFolder(_content.Root));
    }
}
