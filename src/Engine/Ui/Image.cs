using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>A picture in a rectangle: whole, cropped, nine-sliced or partly filled.</summary>
public class Image(Picture? picture = null) : Widget
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture, but not the children.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Blend Blend { get; set; }

    /// <summary>Unless set, a blank or a picture with stretch borders is stretched, and any other is contained.</summary>
    public Fit? Fit { get; set; }

    /// <summary>The share of it that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public Wipe Wipe { get; set; }

    /// <summary>A rectangle of one colour.</summary>
    public static Image Plain(Colour colour) => new(Picture.Blank) { Colour = colour };

    protected internal override void Prepare(Bakery bakery, float density)
    {
        if (Picture is not null && !Bounds.IsEmpty)
        {
            bakery.Prepare(Picture, density * Enlargement(Picture, Bounds), asMesh: Wipe == Wipe.Clockwise);
        }
    }

    protected internal override void Draw(DrawList list, in DrawState inherited)
    {
        var bounds = Bounds;
        if (Picture is not { } picture || FillAmount <= 0 || bounds.IsEmpty) return;

        float enlargement = Enlargement(picture, bounds);
        var state = inherited.Tinted(Colour).Sharpened(enlargement) with { Blend = Blend };
        var place = FitOf(picture) == Ui.Fit.Stretch ? bounds : Box.Around(bounds.Centre, picture.Bounds.Size * enlargement);
        float fill = Math.Min(FillAmount, 1);
        if (Wipe == Wipe.Clockwise)
        {
            DrawSector(list, picture, place, fill, state);
            return;
        }

        var shown = bounds.Intersect(place);
        shown = shown.Part(new Box(Wipe == Wipe.FromRight ? 1 - fill : 0, 0, fill, 1));
        if (picture.Slice is { } slice) DrawSlices(list, picture, slice, place, shown, enlargement, state);
        else DrawPart(list, picture, picture.Bounds, place, shown, state);
    }

    static void DrawPart(DrawList list, Picture picture, Box source, Box target, Box shown, in DrawState state)
    {
        var visible = target.Intersect(shown);
        if (visible.IsEmpty) return;

        list.Add(picture, source.Part(new Box(target.FractionOf(visible.Min), target.FractionOf(visible.Max))), visible, state);
    }

    static void DrawSlices(DrawList list, Picture picture, Insets slice, Box place, Box shown, float scale, in DrawState state)
    {
        var own = picture.Bounds;
        ReadOnlySpan<Vector2> from = [own.Min, own.Min + slice.Start, own.Max - slice.End, own.Max];
        ReadOnlySpan<Vector2> to = [place.Min, place.Min + slice.Start * scale, place.Max - slice.End * scale, place.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawPart(list, picture, Cell(from, column, row), Cell(to, column, row), shown, state);
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>A fan through the rectangle's corners and the middles of its sides.</summary>
    static void DrawSector(DrawList list, Picture picture, Box place, float fill, in DrawState state)
    {
        const int Eighths = 8;
        Span<MeshPoint> points = stackalloc MeshPoint[2 * (Eighths + 1)];
        for (int i = 0; i <= Eighths; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Math.Min((float)i / Eighths, fill));
            var rim = Anchor.Centre + new Vector2(sin, -cos) / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos)));
            points[2 * i] = new MeshPoint(place.At(rim), rim, Colour.White);
            points[2 * i + 1] = new MeshPoint(place.Centre, Anchor.Centre, Colour.White);
        }

        list.AddStrip(picture, points, state);
    }

    Fit FitOf(Picture picture) => Fit ?? (picture.Slice is not null || picture == Picture.Blank ? Ui.Fit.Stretch : Ui.Fit.Contain);

    /// <summary>How much larger than its own size the picture is shown.</summary>
    float Enlargement(Picture picture, Box bounds)
    {
        if (picture == Picture.Blank) return 1;

        var ratio = bounds.Size / picture.Bounds.Size;
        if (picture.Slice is { } slice)
        {
            // Borders keep their size until they would meet. A picture with none above and below scales with its height.
            var room = bounds.Size / (slice.Start + slice.End);
            return Math.Min(room.X, slice.Top + slice.Bottom > 0 ? Math.Min(1, room.Y) : ratio.Y);
        }

        var (least, most) = (Math.Min(ratio.X, ratio.Y), Math.Max(ratio.X, ratio.Y));
        return FitOf(picture) switch
        {
            Ui.Fit.Contain => least,
            Ui.Fit.Cover => most,

            // What is pulled far out of shape is a band or a gradient, which has no detail that way to keep.
            _ => Math.Min(most, 2 * least),
        };
    }
}
