using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Two fighters who stand their ground keep a body apart; what flies or dashes may still pass.</summary>
public sealed class BodySpacingTests
{
    const float Tolerance = 1e-3f;

    /// <summary>More than a walk's step, so that an arrival's step out may be told from a pop.</summary>
    const float LargestStepOut = 0.1f;

    [Theory]
    [InlineData(-5, 5, Key.D, 4, 5)]
    [InlineData(5, -5, Key.A, -4, -5)]
    [InlineData(7, 10.5f, Key.D, 9.5f, 10.5f)] // the dummy is pinned at the wall, and is not pushed through it
    [InlineData(-7, -10.5f, Key.A, -9.5f, -10.5f)]
    public void A_walk_into_the_other_stops_a_body_apart(float player, float enemy, Key toward, float stops, float stays)
    {
        using var game = Driver.StartMatch();
        game.Place(player, enemy);
        game.KeyDown(toward);
        game.Wait(2);

        Assert.Equal(stops, game.Player.Body.X, Tolerance);
        Assert.Equal(stays, game.Enemy.Body.X, Tolerance);
    }

    /// <summary>The opponent walks in and strikes while the player walks on into it: they meet at the gap, and it still hurts.</summary>
    [Fact]
    public void Two_who_walk_at_each_other_meet_at_the_gap_and_the_blows_still_land()
    {
        using var game = Minds.Fight(Minds.Only(AiType.Move));
        float nearest = float.MaxValue;
        game.KeyDown(Key.D);
        var blows = game.BlowsOn(game.Player, 3, () => nearest = Math.Min(nearest, game.Enemy.Body.X - game.Player.Body.X));

        Assert.Equal(BodySpacing.Gap, nearest, Tolerance);
        Assert.NotEmpty(blows);
    }

    /// <summary>A strike begun a little out of reach drifts in until its pause is over: to the gap, not into the dummy.</summary>
    [Theory]
    [InlineData(-0.8f, 0.8f)]
    [InlineData(0.8f, -0.8f)]
    public void A_strike_drifts_in_to_the_gap_and_lands(float player, float enemy)
    {
        using var game = Driver.StartMatch();
        game.Place(player, enemy);
        game.Tap(Key.J);
        float nearest = float.MaxValue;
        var blows = game.BlowsOn(game.Enemy, 1, () => nearest = Math.Min(nearest, Math.Abs(game.Enemy.Body.X - game.Player.Body.X)));

        Assert.Equal(BodySpacing.Gap, nearest, Tolerance);
        Assert.Single(blows);
    }

    [Theory]
    [InlineData(-1, 1, Key.L, null, 6, 1)] // a dash runs through
    [InlineData(-2, 0, Key.W, Key.D, 3, 0)] // a jump goes over
    [InlineData(-5.5f, 1.2f, Key.L, null, 2.2f, 1.2f)] // a dash that stops inside the dummy steps on out of it
    [InlineData(-5, 0, Key.W, Key.D, -1, 0)] // a jump that lands on it steps back
    [InlineData(3.5f, 9.8f, Key.L, null, 10.5f, 9.5f)] // a dash between the dummy and the wall: the dummy makes the room
    public void A_dash_or_a_jump_passes_the_other_and_one_that_ends_inside_it_steps_out(
        float player, float enemy, Key move, Key? held, float ends, float stays)
    {
        using var game = Driver.StartMatch();
        game.Place(player, enemy);
        if (held is { } way) game.KeyDown(way);
        game.Tap(move);
        if (held is { } released) game.KeyUp(released);

        float largestStep = 0;
        for (int step = 0; step < 1.5f * Time.StepsPerSecond; step++)
        {
            var (before, beforeEnemy) = (game.Player.Body.X, game.Enemy.Body.X);
            game.Step();
            bool bothStand = game.Player.KeepsApart && game.Enemy.KeepsApart;
            float moved = Math.Max(Math.Abs(game.Player.Body.X - before), Math.Abs(game.Enemy.Body.X - beforeEnemy));
            if (bothStand) largestStep = Math.Max(largestStep, moved);
        }

        Assert.Equal(ends, game.Player.Body.X, Tolerance);
        Assert.Equal(stays, game.Enemy.Body.X, Tolerance);
        Assert.InRange(largestStep, 0, LargestStepOut);
    }
}
