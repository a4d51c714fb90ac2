/*
 * Drives the player's fighter through key presses and checks the moves, strike chains, mana use
 * and boosters that result. Each test starts its own Driver, feeds it keys, lets game time pass
 * with Wait, Step or WaitUntil, and then reads the fighters and the match. The order of those
 * calls is the script of the test, since a key counts differently during a strike, a pause or the
 * ready banner.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class ControlTests
{
    /// <summary>
    /// The fighter starts at -5, so half a second at 8.5 must bring it to -0.75. Any run-up would
    /// leave it short by more than the 0.01 allowed.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 8.5f)]
    [InlineData(Key.A, -6.375f)]
    public void A_walk_is_at_full_speed_from_the_start_and_stops_with_the_key(Key key, float speed)
    {
        using var game = Driver.StartMatch();
        game.KeyDown(key);
        game.Wait(0.5f);
        Assert.Equal(-5 + speed / 2, game.Player.Body.X, 0.01f);

        game.KeyUp(key);
        Assert.Equal(PlayerState.IDLE, game.Player.State);
    }

    /// <summary>
    /// The wall stands at 10.5 on either side: a jump of 5 from 8 would reach 13 and ends at 10.5.
    /// With no key held, a jump goes straight up, but a dash still covers 7 towards the foe.
    /// </summary>
    [Theory]
    [InlineData(Key.W, null, 0, 0)]
    [InlineData(Key.W, Key.D, 0, 5)]
    [InlineData(Key.W, Key.D, 8, 10.5f)]
    [InlineData(Key.W, Key.A, 0, -3.75f)]
    [InlineData(Key.W, Key.A, -9, -10.5f)]
    [InlineData(Key.L, null, 0, 7)]
    [InlineData(Key.L, null, 6, 10.5f)]
    [InlineData(Key.L, Key.A, 0, -7)]
    public void Jumps_and_dashes_go_the_way_that_is_held_and_stop_at_the_wall(Key move, Key? held, float from, float to)
    {
        using var game = Driver.StartMatch();
        game.Place(from, 9); // far enough from the wall that the moves which end there pass the dummy, not land on it
        if (held is { } way) game.KeyDown(way);
        game.Tap(move);
        // Letting go at once leaves the whole distance to the move itself; a key still held would
        // add walking to it.
        if (held is { } released) game.KeyUp(released);

        game.Wait(1);
        Assert.Equal(new Vector2(to, 0), game.Player.Body.Position);
        Assert.Equal(PlayerState.IDLE, game.Player.State);
    }

    [Fact]
    public void Mashing_plays_three_strikes_with_five_blows_of_which_the_last_pushes()
    {
        using var game = Driver.StartMatch();
        game.Place(0, 1.4f);
        // J is tapped before every step. Only steps in which health drops are listed, so the five
        // blows must fall in five different steps.
        var blows = game.BlowsOn(game.Enemy, 1.5f, () => game.Tap(Key.J));
        Assert.Equal(5, blows.Count);
        Assert.Equal(7.4f, game.Enemy.Body.X, 0.01f);
    }

    [Fact]
    public void A_press_in_the_pause_after_a_strike_is_lost_and_a_skill_cuts_the_chain()
    {
        using var game = Driver.StartMatch();
        game.Tap(Key.J);
        // This lands 0.05 s after the clip's last event. Were the next press remembered, a second
        // strike would be under way 0.2 s later instead of IDLE.
        game.Wait(FighterAsset.Of(CharacterId.KelvoTholm).Clip("attack1").Events[^1].Time + 0.05f);
        game.Tap(Key.J);
        game.Wait(0.2f);
        Assert.Equal(PlayerState.IDLE, game.Player.State);

        float mana = game.Player.Mp;
        game.Tap(Key.J);
        game.KeyDown(Key.I);
        // The skill key comes straight after the strike began, so SKILL shows that it broke in,
        // and the mana that it was paid for.
        Assert.Equal((PlayerState.SKILL, mana - game.Match.MpRatio.Skill2), (game.Player.State, game.Player.Mp));
        Assert.Equal((GameState.Motion, 0), (game.Match.GameState, game.Enemy.Animator.Speed));
    }

    [Fact]
    public void Without_mana_nothing_is_cast_and_a_charge_stops_by_itself_when_full()
    {
        using var game = Driver.StartMatch();
        game.Player.Mp = 0;
        foreach (var key in (Key[])[Key.L, Key.U, Key.I, Key.O]) game.Tap(key);
        Assert.Equal(PlayerState.IDLE, game.Player.State);

        // K is never released, so the return to IDLE further down can only come from the mana
        // being full.
        game.KeyDown(Key.K);
        game.Wait(1);
        Assert.Equal(game.Match.MpRatio.Speed / 2, game.Player.Mp, 1f);
        game.WaitUntil(() => game.Player.State == PlayerState.IDLE);
        Assert.Equal(game.Player.MaxMp, game.Player.Mp);
    }

    [Fact]
    public void What_is_held_during_the_ready_banner_acts_when_the_fight_begins()
    {
        using var game = Driver.StartAtHome();
        game.Load(new Bout());
        game.KeyDown(Key.S);
        // The tap is over before the fight begins and must leave no trace, while S stays down and
        // counts at the first step of play.
        game.Tap(Key.J);
        Assert.Equal((GameState.Began, PlayerState.IDLE), (game.Match.GameState, game.Player.State));

        game.WaitUntil(() => game.Match.GameState == GameState.Playing);
        game.Step();
        Assert.Equal(PlayerState.DEFEND, game.Player.State);
    }

    [Fact]
    public void Boosters_serve_one_match()
    {
        using var game = Driver.StartAtHome();
        var context = GameControl.Instance;
        var stats = context.GetCharacterStats(CharacterId.KelvoTholm);
        context.BoosterHp = context.BoosterMp = context.BoosterDamage = true;
        game.Play(new Bout());
        Assert.Equal((stats.Hp * 1.35f, stats.Mp), (game.Player.Hp, game.Player.Mp));
        // Single draws of damage may come out higher, so the lowest of twenty stands for the plain
        // value.
        Assert.Equal(stats.Damage * 1.35f, Enumerable.Range(0, 20).Min(_ => game.Player.GetDamage(1)));

        game.Play(new Bout());
        // Without its booster a fighter starts with half its mana; the boosters set above were
        // used up by the first match.
        Assert.Equal((stats.Hp, stats.Mp / 2), (game.Player.Hp, game.Player.Mp));
    }
}
