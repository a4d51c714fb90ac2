using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class SkillSetTests
{
    const float SkillSeconds = 7, WatchedSeconds = 4;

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

    /// <summary>The opponent may see the player's volley coming; its own volley warns nobody, itself least of all.</summary>
    [Theory]
    [InlineData(CharacterType.Player, true)]
    [InlineData(CharacterType.Enemy, false)]
    public void Only_the_players_launches_warn_the_opponent(CharacterType side, bool blocks)
    {
        var mind = Minds.Only();
        using var game = Driver.StartMatch(new Bout(ModeType.Versus, Player: CharacterId.Kelvo, Enemy: CharacterId.Kelvo));
        game.Enemy.AiInfo = mind with { AiDefense = mind.AiDefense with { Percent = 100 } };
        game.Place(-5, 5);
        var caster = game.Match.FighterOf(side);
        caster.Mp = caster.MaxMp;
        if (caster is Enemy enemy) enemy.AiAction(AiType.Skill2);
        else game.Tap(Key.I);
        game.WaitUntil(() => caster.IsInSkill, limit: 1);

        bool blocked = false;
        for (int step = 0; step < WatchedSeconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            blocked |= game.Enemy.State == PlayerState.DEFEND;
        }

        Assert.Equal(blocks, blocked);
    }

    /// <summary>The nine embers wait round him at the same places, from his feet, whichever way he faces.</summary>
    [Theory]
    [InlineData(-5, 5)]
    [InlineData(5, -5)]
    public void The_embers_are_not_turned_with_their_caster(float player, float enemy)
    {
        using var game = Driver.StartMatch(new Bout(Player: CharacterId.TavroFyrax));
        game.Place(player, enemy);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.O);
        game.WaitUntil(() => game.All<BallAuto>().Count() == 9, limit: 2);

        var feet = game.Player.Body.Position;
        Vector2[] places = [.. game.All<BallAuto>().Select(ember => ember.Node.Position - feet).OrderBy(place => place.X)];
        Assert.Equal(
            [new(-1.25f, 1.25f), new(-1, 1.35f), new(-0.85f, 1.4f), new(-0.2f, 2.5f), new(0.6f, 2.7f), new(1.3f, 2.55f),
             new(1.9f, 1.325f), new(2, 1.4f), new(2.2f, 1.35f)],
            places,
            (expected, place) => Vector2.Distance(expected, place) < 0.01f);
    }

    /// <summary>Plainly, or as a critical hit.</summary>
    static bool IsBlowOf(float damage, float blow) => Math.Abs(blow - damage) < 0.01f || Math.Abs(blow - 2 * damage) < 0.01f;
}
