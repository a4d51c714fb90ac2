using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>An item of a carousel, and the scroll offset that puts it in the middle.</summary>
sealed record SnapItem(Widget Rect, float Offset)
{
    const float Tolerance = 0.001f;

    public ScaleState State { get; set; }

    public void Rest(Vector2 scale) => (Rect.Scale, State) = (scale, ScaleState.Static);

    /// <summary>Goes a share of the way to a scale, and rests once it is there.</summary>
    public void Approach(Vector2 scale, float share)
    {
        Rect.Scale = Vector2.Lerp(Rect.Scale, scale, share);
        float left = State == ScaleState.ScaleUp ? scale.X - Rect.Scale.X : Rect.Scale.X - scale.X;
        if (left <= Tolerance) Rest(scale);
    }
}
