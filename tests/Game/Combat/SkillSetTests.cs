/*
 * Casts particular skills in a running match and checks their blows, teleports, warnings and
 * launch places. Each test places the fighters, fills the caster's MP so that the skill can be
 * paid for, and starts it by key for the player or by AiAction for the enemy. It then steps the
 * game until the effect in question can be measured.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class SkillSetTests
{
    const float SkillSeconds = 7, WatchedSeconds = 4;

    /// <summary>
    /// The shares of a row add up to the whole ratio: five of 0.1 and one of 0.5 make 1, as do
    /// 0.25, 0.25 and 0.5.
    /// </summary>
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
        // The comparison also fixes the number and order of the blows. For a share worth 10, a
        // blow of 10 or a critical one of 20 passes.
        Assert.Equal(shares, game.BlowsOn(game.Enemy, SkillSeconds), (share, blow) => IsBlowOf(share * whole, blow));
    }

    /// <summary>One who teleports from between the opponent and a wall has less room than a step: it stops at the wall.</summary>
    [Theory]
    [InlineData(CharacterId.KelvoTholm, CharacterType.Player, -10, -9.5f, -10.5f)] // facing +x, the left wall behind
    [InlineData(CharacterId.KelvoTholm, CharacterType.Player, 10, 9.5f, 10.5f)] // facing -x, the right wall behind
    [InlineData(CharacterId.KelvoTholm, CharacterType.Player, -9, -10, -8.5f)] // facing -x at the left wall: room enough
    [InlineData(CharacterId.KelvoTholm, CharacterType.Player, 9, 10, 8.5f)]
    [InlineData(CharacterId.DarkSoldier1, CharacterType.Enemy, -10, -9.5f, -10.5f)]
    [InlineData(CharacterId.DarkSoldier1, CharacterType.Enemy, 10, 9.5f, 10.5f)]
    [InlineData(CharacterId.Dresk, CharacterType.Player, -10, -9.5f, -10.5f)] // the long teleport, three paces off
    [InlineData(CharacterId.Dresk, CharacterType.Player, 10, 9.5f, 10.5f)]
    public void A_teleport_never_ends_beyond_a_wall(
        CharacterId caster, CharacterType side, float from, float opponent, float arrival)
    {
        bool isPlayer = side == CharacterType.Player;
        using var game = Driver.StartMatch(isPlayer ? new Bout(Player: caster) : new Bout(Enemy: caster));
        var fighter = game.Match.FighterOf(side);
        // Place takes the player's position first, so the two values swap when the enemy is the
        // caster.
        if (isPlayer) game.Place(from, opponent);
        else game.Place(opponent, from);
        fighter.Mp = fighter.MaxMp;
        if (fighter is Enemy enemy) enemy.AiAction(AiType.Skill2);
        else game.Tap(Key.O);
        // The caster has not moved until it teleports, so the first change of X is the arrival.
        game.WaitUntil(() => fighter.Body.X != from, limit: 3);
        // In the rows with room the caster arrives 1.5 from its opponent, as from -10 to -8.5. The
        // same gap beyond an opponent at -9.5 would end at -11, past the -10.5 that is expected.
        Assert.Equal(arrival, fighter.Body.X, precision: 3);
    }

    /// <summary>The opponent may see the player's volley coming; its own volley warns nobody, itself least of all.</summary>
    [Theory]
    [InlineData(CharacterType.Player, true)]
    [InlineData(CharacterType.Enemy, false)]
    public void Only_the_players_launches_warn_the_opponent(CharacterType side, bool blocks)
    {
        var mind = Minds.Only();
        using var game = Driver.StartMatch(new Bout(ModeType.Versus, Player: CharacterId.Kelvo, Enemy: CharacterId.Kelvo));
        // At 100 percent a warning can't be ignored by chance, so a missing block means that no
        // warning came. The with expressions copy, and leave the original mind as it was.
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
            // A block may end before the watch does, so having seen one is remembered.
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
        // The places are measured in the step in which the ninth ember appears, before they can
        // fly off.
        game.WaitUntil(() => game.All<BallAuto>().Count() == 9, limit: 2);

        var feet = game.Player.Body.Position;
        // Sorting by X makes the order of the nodes irrelevant. Both rows expect the same list, so
        // turning the embers with the caster would fail one of them: an X of -1.25 would become
        // 1.25.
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
