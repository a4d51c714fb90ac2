/*
 * Checks what a hit does to a fighter, from health, mana and push-back to falls, deaths and the
 * end of the match. Blows are dealt directly through Suffer or KnockOut, with the height or
 * position set by hand where a fall or a wall matters. Much of it turns on GameState: Motion holds
 * play during falls and cinematics, Playing releases it and End is final. Several of these holds
 * can overlap, and one that ends must not undo another.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class ReactionTests
{
    /// <summary>
    /// A push carries 6 units, cut short by the wall: with 7 units of room it goes the full 6, with
    /// 4 it stops at the wall after 4. With only 2 the fighter is sent 6 the other way.
    /// </summary>
    [Theory]
    [InlineData(2, +6)] // too near the wall: rebounds
    [InlineData(4, -4)]
    [InlineData(7, -6)]
    public void A_push_back_respects_the_wall(float roomBehind, float travel)
    {
        using var game = Driver.StartMatch();
        float start = GeneralIndex.LeftTarget.X + roomBehind;
        // The opponent is put far to the right, so that the push goes left, towards the wall being
        // measured.
        game.Place(start, 9);
        game.Player.Suffer(1, push: true);
        game.Wait(1);
        Assert.Equal((start + travel, PlayerState.IDLE), (game.Player.Body.X, game.Player.State));
    }

    /// <summary>
    /// An open hit costs its full damage and a blocked one far less, 5 out of 100 but at least 1.
    /// Mana rises by at least 1 even from a blow of 0 damage.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 100, 50)]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 100, 5, 1)]
    [InlineData(true, 0, 1, 1)]
    public void A_blow_costs_health_and_gives_mana(bool blocks, float damage, float healthLost, float manaGained)
    {
        using var game = Driver.StartMatch();
        // The key is held down, not tapped, so the guard is still up when the blow comes.
        if (blocks) game.KeyDown(Key.S);
        game.Player.Mp = 0;
        game.Player.Suffer(damage);
        Assert.Equal((healthLost, manaGained), (game.Player.MaxHp - game.Player.Hp, game.Player.Mp));
        Assert.Equal(blocks ? PlayerState.DEFEND : PlayerState.HIT, game.Player.State);
    }

    [Theory]
    [InlineData(false, false, -5)] // drops where it is
    [InlineData(true, false, -8)]
    [InlineData(false, true, -8)]
    public void A_jumper_who_is_hit_comes_down_and_play_goes_on(bool mustFall, bool push, float landsAt)
    {
        using var game = Driver.StartMatch();
        game.JumpUp();
        game.Player.Suffer(1, push, mustFall);
        game.WaitUntil(() => !game.Player.IsAirborne, limit: 2);
        // The landing place tells the two cases apart. A jumper who just drops to -5 leaves play
        // running, while one thrown back to -8 holds it until he is up again.
        Assert.Equal(landsAt == -5 ? GameState.Playing : GameState.Motion, game.Match.GameState);

        game.Wait(1.5f);
        Assert.Equal((landsAt, PlayerState.IDLE), (game.Player.Body.X, game.Player.State));
        Assert.Equal(GameState.Playing, game.Match.GameState);
    }

    [Fact]
    public void Once_asked_to_fall_the_opponent_falls_from_every_hit_in_the_air()
    {
        using var game = Driver.StartMatch();
        // The request to fall is made once, on the ground. The later hit in the air asks for none,
        // so a fall there shows that the first request was remembered.
        game.Enemy.Suffer(1, mustFall: true);
        game.Wait(1);
        game.Enemy.Body.Y = 2;
        game.Enemy.Suffer(1, mustFall: false);
        game.WaitUntil(() => !game.Enemy.IsNotFall, limit: 1);
    }

    [Fact]
    public void The_dummy_fills_up_and_a_caster_in_close_up_takes_no_damage()
    {
        using var game = Driver.StartMatch();
        game.Enemy.KnockOut();
        // Outside a real match a knock-out refills the dummy's health, and play does not stop.
        Assert.Equal((game.Enemy.MaxHp, GameState.Playing), (game.Enemy.Hp, game.Match.GameState));

        game.Tap(Key.I);
        game.Player.Suffer(50);
        Assert.Equal((game.Player.MaxHp, PlayerState.SKILL), (game.Player.Hp, game.Player.State));
    }

    [Fact]
    public void Getting_up_leaves_a_cinematic_its_hold()
    {
        using var game = Driver.StartMatch();
        game.Enemy.Body.Y = 2;
        game.Enemy.Suffer(1, push: true);
        // Waiting for both conditions makes sure that the fall is over and its hold released
        // before the skill starts its own.
        game.WaitUntil(() => game.Enemy.State == PlayerState.IDLE && game.Match.GameState == GameState.Playing);
        game.Tap(Key.I);
        // A release left over from getting up would fall within this time and cut the cinematic
        // short.
        game.Wait(0.8f);
        Assert.Equal(GameState.Motion, game.Match.GameState);
        game.WaitUntil(() => game.Match.GameState == GameState.Playing, limit: 1);
    }

    [Fact]
    public void A_knock_out_in_the_air_kills_on_the_ground_and_cannot_be_answered()
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus));
        game.Enemy.Body.Y = 3;
        game.Enemy.KnockOut();
        // The second knock-out comes while the first victim is still in the air. It must be
        // ignored, or both fighters would lose the same match.
        game.Player.KnockOut();
        Assert.Equal((GameState.Motion, game.Player.MaxHp), (game.Match.GameState, game.Player.Hp));

        game.WaitUntil(() => game.Enemy.State == PlayerState.DEAD, limit: 2);
        game.Wait(0.3f);
        // Time runs at full speed here, as a death that ends a fall gets none of the slow motion
        // of a standing one.
        Assert.Equal((0, 1, GameState.End), (game.Enemy.Body.Y, Time.Scale, game.Match.GameState));
    }

    [Theory]
    [InlineData(CharacterType.Enemy, 9, 10.5f)] // thrown against the wall, and stays there
    [InlineData(CharacterType.Player, -5, -9)]
    public void A_standing_death_throws_the_fighter_back_in_slow_motion(CharacterType side, float from, float to)
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus));
        var fallen = game.Match.FighterOf(side);
        fallen.Body.X = from;
        // One step lets the new position take effect before the blow.
        game.Step();
        fallen.KnockOut();
        game.Wait(0.3f);
        // The throw goes 4 units back, or only 1.5 where the wall at 10.5 is nearer. The slow
        // motion is checked early in it, and must have ended before the final place is read.
        Assert.InRange(Time.Scale, 0.3f, 0.4f);

        game.WaitUntil(() => Time.Scale == 1, limit: 4);
        game.Wait(0.6f);
        Assert.Equal((to, PlayerState.DEAD), (fallen.Body.X, fallen.State));
    }

    [Fact]
    public void Neither_a_get_up_nor_the_end_of_a_hit_reopens_a_finished_match()
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus));
        // The order sets up both dangers: the opponent has landed but not yet risen, and the
        // player is still in a hit, when the knock-out ends the match. Both have yet to finish,
        // and either could set the state back to Playing.
        game.Enemy.Body.Y = 1;
        game.Enemy.Suffer(1, push: true);
        game.WaitUntil(() => !game.Enemy.IsAirborne);
        game.Player.Body.Y = 2;
        game.Player.Suffer(1, mustFall: true);
        game.Enemy.KnockOut();
        // The state is checked after every step for 8 seconds, because a brief return to Playing
        // would escape a single check at the end.
        for (int i = 0; i < 8 * Time.StepsPerSecond; i++)
        {
            game.Step();
            Assert.Equal(GameState.End, game.Match.GameState);
        }

        Assert.Equal((1, 1, PlayerState.WIN, 0), (Utils.ProfilerVersus, Time.Scale, game.Player.State, game.Player.Body.Y));
    }
}
