using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Soak;

namespace TenBanners.Tests.Game.Combat;

public sealed class SkillSetTests
{
    const float SkillSeconds = 7;

    public static TheoryData<CharacterId> OneOfEachTemplate =>
        [.. TemplateBook.Shipped.Fighters.Where(id => TemplateBook.Shipped[id].Fighters[0] == id)];

    public static TheoryData<CharacterId> Heroes => [.. TemplateBook.Shipped.Fighters.Where(id => id.IsHero())];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_skill_of_a_hero_lands_and_leaves_nothing_behind(CharacterId hero)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        foreach (var (key, skill) in ((Key, AiType)[])[(Key.U, AiType.Skill1), (Key.I, AiType.Skill2), (Key.O, AiType.Skill3)])
        {
            game.Place(-3, 3);
            game.Player.Mp = game.Player.MaxMp;
            game.Tap(key);
            AssertLands(game, game.Player, hero, skill);
        }
    }

    [Theory]
    [MemberData(nameof(OneOfEachTemplate))]
    public void Every_skill_of_an_opponent_lands_and_leaves_nothing_behind(CharacterId enemy)
    {
        using var game = Minds.Fight(Minds.Only(), enemy);
        AiType[] skills = TemplateBook.Shipped[enemy].LimitSkill switch
        {
            LimitSkill.Skill1 => [AiType.Skill1],
            LimitSkill.Skill2 => [AiType.Skill1, AiType.Skill2],
            _ => [AiType.Skill1, AiType.Skill2, AiType.Skill3],
        };
        foreach (var skill in skills)
        {
            game.Place(-3, 3);
            game.Enemy.AiInfo = Minds.Only(skill);
            game.WaitUntil(() => game.Enemy.IsInSkill);
            game.Enemy.AiInfo = Minds.Only();
            AssertLands(game, game.Enemy, enemy, skill);
        }
    }

    [Theory]
    [InlineData(CharacterId.KelvoTholm, Key.O, new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.5f })]
    [InlineData(CharacterId.KelvoTholm, Key.I, new[] { 1f })]
    [InlineData(CharacterId.Dresk, Key.I, new[] { 0.25f, 0.25f, 0.5f })]
    public void A_skill_deals_its_ratio_in_shares(CharacterId hero, Key key, float[] shares)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        var context = GameControl.Instance;
        float ratio = key == Key.I ? context.GetDamageRatio.Skill2 : context.GetDamageRatio.Skill3;
        float whole = ratio * context.GetCharacterStats(hero).Damage;
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(key);
        Assert.Equal(shares, game.BlowsOn(game.Enemy, SkillSeconds), (share, blow) => IsBlowOf(share * whole, blow));
    }

    [Theory]
    [InlineData(CharacterId.KelvoTholm, -11)]
    [InlineData(CharacterId.Dresk, -10.5f)]
    public void Only_the_long_teleport_keeps_within_the_wall(CharacterId hero, float arrival)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Place(-10, -9.5f);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.O);
        game.WaitUntil(() => game.Player.Body.X != -10);
        Assert.Equal(arrival, game.Player.Body.X);
    }

    [Theory]
    [InlineData("NoSuchSkill", "KelvoTholmSkill", "there is no script NoSuchSkill")]
    [InlineData("DreskSkill", "DreskSkill", "no index 4, which DreskSkill uses as ClubImpact")]
    [InlineData("KelvoTholmSkill", "DreskSkill", "raises Skill2Damage")]
    public void A_template_that_does_not_fit_its_script_names_the_file_and_the_fault(string script, string clips, string fault)
    {
        using var game = new Driver();
        var sound = TemplateBook.Shipped[CharacterId.KelvoTholm];
        var pool = sound.Pool.Where(entry => script != "DreskSkill" || entry.Key != 4).ToDictionary();
        var template = sound with { Script = script, Clips = clips, Pool = pool };
        var error = Assert.Throws<ContentException>(
            () => FighterFactory.Create(template, CharacterId.KelvoTholm, CharacterType.Player));
        Assert.StartsWith($"content/{sound.Source}", error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>Plainly, or as a critical hit.</summary>
    static bool IsBlowOf(float damage, float blow) => Math.Abs(blow - damage) < 0.01f || Math.Abs(blow - 2 * damage) < 0.01f;

    static void AssertLands(Driver game, Fighter caster, CharacterId id, AiType skill)
    {
        var context = GameControl.Instance;
        var referee = new Referee(game);
        var victim = caster.Opponent;
        float dealt = 0;
        for (int i = 0; i < SkillSeconds * Time.StepsPerSecond; i++)
        {
            victim.Hp = victim.MaxHp * 100;
            game.Step();
            referee.Watch();
            dealt += victim.MaxHp * 100 - victim.Hp;

            // Left in reach, the opponent would go on with its fists.
            bool isInReach = Math.Abs(game.Enemy.Body.X - game.Player.Body.X) <= Fighter.Reach;
            if (isInReach && game.Enemy.State == PlayerState.IDLE && caster == game.Enemy) game.Enemy.Body.X -= game.Enemy.Facing;
        }

        // Several big skills draw on skill 2's ratio, whatever their number.
        float least = skill == AiType.Skill1 ? context.GetDamageRatio.Skill1 : context.GetDamageRatio.Skill2;
        Assert.True(dealt >= 0.7f * least * context.GetCharacterStats(id).Damage, $"{skill} dealt only {dealt}");
        Assert.Equal((PlayerState.IDLE, GameState.Playing), (caster.State, game.Match.GameState));
        referee.RequireCalm();
    }
}
