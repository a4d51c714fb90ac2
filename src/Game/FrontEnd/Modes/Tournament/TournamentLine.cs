using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>Connectors of the bracket that take one colour together.</summary>
sealed class TournamentLine : Widget
{
    const float Thickness = 6;

    /// <summary>Adds a line that runs across and then up or down.</summary>
    public void Join(Vector2 from, Vector2 to)
    {
        var corner = new Vector2(to.X, from.Y);
        AddPiece(from, corner);
        AddPiece(corner, to);
    }

    public void SetColor(Colour colour) => Tint = colour;

    void AddPiece(Vector2 from, Vector2 to)
    {
        if (from == to) return;
        var start = Vector2.Min(from, to) - new Vector2(Thickness / 2);
        var size = Vector2.Abs(to - from) + new Vector2(Thickness);
        Add(Image.Plain(Colour.White).At(start.X, start.Y, size.X, size.Y));
    }
}
