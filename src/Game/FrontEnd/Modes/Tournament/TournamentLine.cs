using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>
/// Connectors of the bracket that take one colour together. Each piece is a painted stroke inside an ink line; the ink
/// of every connector lies on one layer below the paint of them all, so that no outline cuts across a joint.
/// </summary>
sealed class TournamentLine(Widget ink, Widget paint)
{
    const float Thickness = 7;
    const float InkWidth = 3;

    /// <summary>The dull bronze of a road not yet won; a won one is gold.</summary>
    public static readonly Colour Unwon = Colour.Hex(0x8c6d5a);

    readonly List<Image> _strokes = [];

    /// <summary>Adds a line that runs across and then up or down.</summary>
    public void Join(Vector2 from, Vector2 to)
    {
        var corner = new Vector2(to.X, from.Y);
        AddPiece(from, corner);
        AddPiece(corner, to);
    }

    public void SetColor(Colour colour)
    {
        foreach (var stroke in _strokes) stroke.Colour = colour;
    }

    void AddPiece(Vector2 from, Vector2 to)
    {
        if (from == to) return;
        var start = Vector2.Min(from, to) - new Vector2(Thickness / 2);
        var size = Vector2.Abs(to - from) + new Vector2(Thickness);
        ink.Add(Image.Plain(Palette.Ink).At(start.X - InkWidth, start.Y - InkWidth, size.X + 2 * InkWidth, size.Y + 2 * InkWidth));
        _strokes.Add(paint.Add(Image.Plain(Colour.White).At(start.X, start.Y, size.X, size.Y)));
    }
}
