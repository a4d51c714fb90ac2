/*
 * Checks that the painted layers of the arenas cover what the camera sees and move with it at the
 * right rate. Painted gives a layer's picture in the layer's own units, while Parallax gives the
 * part seen from a camera and the transform into the world, so the tests compare the two for
 * chosen cameras. The tests that load arenas go through every background type, so a new one is
 * checked as soon as it joins the enum.
 */
using System.Numerics;
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class ArenaTests
{
    /// <summary>The farthest a camera goes, shake included: at a wall, pulled back, in a jump, close up.</summary>
    static readonly (Vector2 Centre, float Size)[] Extremes =
    [
        (new(-11.5f, 1.6f), 4.8f), (new(11.5f, 6), 4.8f),
        (new(1, 2.9f), 7.25f), (new(-1, 7.5f), 7.25f), (new(0, 5.7f), 10.5f), (new(6.4f, 3.3f), 6.1f),
        (new(11.5f, -0.5f), 2.4f), (new(-11.5f, 1.7f), 0.87f), (new(11.5f, 8), 0.87f),
    ];

    public static TheoryData<BackgroundType> Arenas => [.. Enum.GetValues<BackgroundType>()];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void No_edge_of_an_arena_ever_shows(BackgroundType type)
    {
        using var game = new Driver(new Setup { ScreenSize = new Vector2(2400, 1080) });
        var camera = game.Stage.Root.Add(new Camera(Parallax.RestSize));
        var bands = Arena.Load(type).Layers.Where(layer => layer.IsBand).ToList();
        // An arena needs exactly one floor band, and its upper edge must lie at the height that
        // Parallax takes for the floor's far edge.
        var floor = Assert.Single(bands, band => band.Footing == Footing.Floor);
        Assert.Equal(Parallax.FloorEdge, Painted(floor).Max.Y, precision: 3);
        Assert.All(bands, band => Assert.Equal(0, Painted(band).Centre.X));

        foreach (var extreme in Extremes)
        {
            (camera.Position, camera.Size) = extreme;
            // The first band is taken for the sky, so the order of the layers matters: its top
            // alone has to reach the top of the view.
            Assert.True(Painted(bands[0]).Max.Y >= Parallax.Of(bands[0], camera).Seen.Max.Y, $"The sky ends at {extreme}.");
            foreach (var band in bands.Where(band => band.Footing != Footing.Standing))
            {
                Assert.True(Painted(band).Min.Y <= Parallax.Of(band, camera).Seen.Min.Y, $"{band.Picture} ends at {extreme}.");
            }
        }
    }

    /// <summary>
    /// The camera is at (4, 4.6) and sees twice the usual size, so a point fixed at the world's
    /// origin appears at (-2, -2.3), as at speed 1. A standing layer at half speed shifts half as
    /// far sideways, -1, but keeps the full -2.3 in height.
    /// </summary>
    [Theory]
    [InlineData(Footing.Loose, 0, 0, -2.6f)] // At infinity nothing moves.
    [InlineData(Footing.Loose, 0.5f, -4 / 3f, -2.4f)]
    [InlineData(Footing.Loose, 1, -2, -2.3f)]
    [InlineData(Footing.Standing, 0.5f, -1, -2.3f)]
    [InlineData(Footing.Floor, 1, -2, -2.3f)]
    public void Far_layers_follow_the_camera_less(Footing footing, float speed, float x, float y)
    {
        using var game = new Driver();
        var camera = game.Stage.Root.Add(new Camera(Parallax.RestSize) { Position = new(4, 4.6f), Size = 2 * Parallax.RestSize });

        var origin = Vector2.Transform(Vector2.Zero, Parallax.Of(new Layer("any", speed, footing), camera).ToWorld);

        // The camera's size is doubled, so halving the distance gives it as it looks at rest size.
        var onScreen = (origin - camera.Position) / 2;
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), onScreen), precision: 3);
    }

    [Fact]
    public void What_stands_on_a_floor_does_not_slide_over_it()
    {
        using var game = new Driver();
        var camera = game.Stage.Root.Add(new Camera(Parallax.RestSize) { Position = new(8, 4), Size = 6 });
        // A point off the middle and seen from a camera off the middle, since a difference in
        // sideways speed would not show at the centre.
        var farEdge = new Vector2(3, Parallax.FloorEdge);

        var edges = Enum.GetValues<BackgroundType>().Select(type => Arena.Load(type).Layers.Where(layer => layer.IsBand));

        Assert.All(edges, bands =>
        {
            // Carries the same point through the band of the given footing. Single also demands
            // that each arena has exactly one such band.
            Vector2 Shown(Footing footing) =>
                Vector2.Transform(farEdge, Parallax.Of(bands.Single(band => band.Footing == footing), camera).ToWorld);
            Assert.InRange(Vector2.Distance(Shown(Footing.Floor), Shown(Footing.Standing)), 0, 0.05f);
        });
    }

    /// <summary>A layer's picture in its own units, with y up.</summary>
    static Box Painted(Layer layer) => ContentFolder.Shipped.Picture(layer.Picture).Bounds
        .Transformed(Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit));
}
