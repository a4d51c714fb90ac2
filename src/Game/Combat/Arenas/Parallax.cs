using TenBanners.Engine.Cameras;

namespace TenBanners.Game.Combat.Arenas;

/// <summary>How one layer lies before the camera. It is seen as if the camera had gone only part of its way from rest.</summary>
/// <param name="ToWorld">From the layer's units to the world's.</param>
/// <param name="Seen">The part of the layer that is on screen and not hidden by the floor.</param>
public readonly record struct Parallax(Matrix3x2 ToWorld, Box Seen)
{
    /// <summary>The height in the world of every floor's far edge.</summary>
    public const float FloorEdge = 0.9f;

    /// <summary>The height at which the lines of every floor would meet.</summary>
    const float VanishingHeight = 4;

    /// <summary>Keeps a crack from opening between the floor and what is cut off behind it.</summary>
    const float Tuck = 0.05f;

    /// <summary>The view for which the arenas are painted.</summary>
    public static Vector2 RestCentre => new(0, 2.6f);

    /// <inheritdoc cref="RestCentre"/>
    public static float RestSize => 4.8f;

    public static Parallax Of(Layer layer, Camera camera)
    {
        var eye = camera.WorldPosition;
        var view = Box.Around(eye, 2 * camera.Extent);
        var toWorld = layer.Footing switch
        {
            Footing.Floor => new Matrix3x2(1, 0, eye.X / VanishingHeight, 1, 0, 0),
            Footing.Standing => Matrix3x2.CreateTranslation(eye.X * (1 - layer.Speed), 0),
            _ => Matrix3x2.CreateTranslation(-Vector2.Lerp(RestCentre, eye, layer.Speed))
                * Matrix3x2.CreateScale(camera.Size / float.Lerp(RestSize, camera.Size, layer.Speed))
                * Matrix3x2.CreateTranslation(eye),
        };

        // Painting under the floor would cost a third of a screen for each band.
        if (layer is { Footing: Footing.Loose, IsBand: true })
        {
            view = view with { Min = view.Min with { Y = Math.Max(view.Min.Y, FloorEdge - Tuck) } };
        }

        Matrix3x2.Invert(toWorld, out var toLayer);
        return new Parallax(toWorld, view.Transformed(toLayer));
    }
}
