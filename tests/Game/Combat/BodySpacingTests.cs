using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Two fighters who stand their ground keep out of each other's room; what flies or dashes may still pass.</summary>
public sealed class BodySpacingTests
{
    const float Tolerance = 1e-3f;

    /// <summary>More than a walk's step, so that an arrival's step out may be told from a pop.</summary>
    const float LargestStepOut = 0.1f;

    [Theory]
    [InlineData(-5, 5, Key.D, 5)]
    [InlineData(5, -5, Key.A, -5)]
    [InlineData(7, 10.5f, Key.D, 10.5f)] // the dummy is pinned at the wall, and is not pushed through it
    [InlineData(-7, -10.5f, Key.A, -10.5f)]
    public void A_walk_into_the_other_stops_at_its_room(float player, float enemy, Key toward, float stays)
    {
        using var game = Driver.StartMatch();
        game.Place(player, enemy);
        game.KeyDown(toward);
        game.Wait(2);

        Assert.Equal(stays - Math.Sign(stays - player) * BodySpacing.Gap(game.Player, game.Enemy), game.Player.Body.X, Tolerance);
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

        Assert.Equal(BodySpacing.Gap(game.Player, game.Enemy), nearest, Tolerance);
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

        Assert.Equal(BodySpacing.Gap(game.Player, game.Enemy), nearest, Tolerance);
        Assert.Single(blows);
    }

    /// <summary>Where each ends is a place, and so many gaps from it: an arrival steps out to the gap.</summary>
    [Theory]
    [InlineData(-1, 1, Key.L, null, 6, 0, 1, 0)] // a dash runs through
    [InlineData(-2, 0, Key.W, Key.D, 3, 0, 0, 0)] // a jump goes over
    [InlineData(-5.5f, 1.2f, Key.L, null, 1.2f, 1, 1.2f, 0)] // a dash that stops inside the dummy steps on out of it
    [InlineData(-5, 0, Key.W, Key.D, 0, -1, 0, 0)] // a jump that lands on it steps back
    [InlineData(3.5f, 9.8f, Key.L, null, 10.5f, 0, 10.5f, -1)] // a dash between the dummy and the wall: the dummy makes the room
    public void A_dash_or_a_jump_passes_the_other_and_one_that_ends_inside_it_steps_out(
        float player, float enemy, Key move, Key? held, float ends, int endsGaps, float stays, int staysGaps)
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

        float gap = BodySpacing.Gap(game.Player, game.Enemy);
        Assert.Equal(ends + endsGaps * gap, game.Player.Body.X, Tolerance);
        Assert.Equal(stays + staysGaps * gap, game.Enemy.Body.X, Tolerance);
        Assert.InRange(largestStep, 0, LargestStepOut);
    }
}
