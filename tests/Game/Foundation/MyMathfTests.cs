/*
 * Checks the weighted draw and the angle helpers, whose turns are in degrees and anticlockwise.
 */
namespace TenBanners.Tests.Game.Foundation;

public sealed class MyMathfTests
{
    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        using var game = new Driver();
        var picks = Enumerable.Range(0, 4000).CountBy(_ => MyMathf.Random([1, 0, 3])).ToDictionary();

        Assert.Equal([0, 2], picks.Keys.Order());
        // Weight 1 of a total of 4 gives about 1000 of 4000 draws; the margin of 100 allows for
        // chance.
        Assert.InRange(picks[0], 900, 1100);
        // With nothing that can be drawn the index is -1, so callers must test for it.
        Assert.Equal((-1, -1), (MyMathf.Random([]), MyMathf.Random([0, 0, 0])));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 5)]
    [InlineData(-3, 4)]
    [InlineData(2, -7)]
    [InlineData(0, -1)]
    public void An_object_turned_to_look_along_a_direction_points_its_underside_that_way(float x, float y)
    {
        float degrees = MyMathf.LookDirection(new Vector3(x, y, 0), Vector3.UnitZ).ToDegrees();

        // The underside is the object's own down. For the direction (1, 0) the turn is 90 degrees,
        // which carries (0, -1) to (1, 0).
        var underside = MyMathf.RotateVector2(-Vector2.UnitY, degrees);
        Assert.Equal(0, Vector2.Distance(Vector2.Normalize(new Vector2(x, y)), underside), tolerance: 1e-4);
    }

    [Fact]
    public void Positive_turns_are_anticlockwise_and_no_direction_is_no_turn()
    {
        Assert.Equal(Vector2.UnitY, MyMathf.RotateVector2(Vector2.UnitX, 90));
        Assert.Equal(0, MyMathf.LookDirection(Vector3.Zero, Vector3.UnitZ).ToDegrees());
    }
}
