using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A picture with its corners cut off, or cut to a circle, to lie under a frame.</summary>
public sealed class CutImage(Picture? picture = null) : Widget
{
    const int RoundRows = 24;

    /// <summary>How far each corner is cut: as far as those of <c>ui/frame</c>.</summary>
    const float Corner = 18;

    public Picture? Picture { get; set; } = picture;

    public bool IsRound { get; init; }

    protected override void Prepare(Bakery bakery, float density)
    {
        if (Picture is { } picture && !Bounds.IsEmpty) bakery.Prepare(picture, density * Enlargement(picture), asMesh: true);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var bounds = Bounds;
        if (Picture is not { } picture || bounds.IsEmpty) return;

        float enlargement = Enlargement(picture);
        var whole = Box.Around(bounds.Centre, picture.Bounds.Size * enlargement);
        int rows = IsRound ? RoundRows : 4;
        Span<MeshPoint> points = stackalloc MeshPoint[2 * rows];
        for (int i = 0; i < points.Length; i++)
        {
            var edge = RightEdge(i / 2, bounds.Size / 2);
            var point = bounds.Centre + edge with { X = i % 2 == 0 ? -edge.X : edge.X };
            points[i] = new MeshPoint(point, whole.FractionOf(point), Colour.White);
        }

        list.AddStrip(picture, points, state.Sharpened(enlargement));
    }

    /// <summary>Where a row of the outline ends, from the middle.</summary>
    Vector2 RightEdge(int row, Vector2 half)
    {
        if (IsRound)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * row / (RoundRows - 1));
            return half * new Vector2(sin, -cos);
        }

        var corner = row is 0 or 3 ? half with { X = half.X - Corner } : half with { Y = half.Y - Corner };
        return row < 2 ? corner with { Y = -corner.Y } : corner;
    }

    float Enlargement(Picture picture)
    {
        var ratio = Bounds.Size / picture.Bounds.Size;
        return Math.Max(ratio.X, ratio.Y);
    }
}
