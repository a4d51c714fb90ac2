using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>
/// Shades the ends of a list where more of it lies beyond, so that its items sink into the lacquer there instead of
/// being cut off by a hard edge. An end that the list has reached shows no shade. Place it over the list's window.
/// </summary>
public sealed class ScrollFades : Widget
{
    /// <summary>How far the list must run on past an end before its shade is at full strength.</summary>
    const float Reach = 120;

    readonly ScrollView _view;
    readonly Image _start;
    readonly Image _end;

    /// <param name="depth">How far in from each end the shade reaches.</param>
    public ScrollFades(ScrollView view, float depth)
    {
        _view = view;
        if (view.Axis == Axis.Horizontal)
        {
            _start = Add(Strip("fade-side", new Box(0, 0, 0, 1), new Vector2(depth, 0), new Vector2(depth / 2, 0)));
            _end = Add(Strip("fade-side", new Box(1, 0, 0, 1), new Vector2(depth, 0), new Vector2(-depth / 2, 0)));
            _start.Scale = new Vector2(-1, 1);
        }
        else
        {
            _start = Add(Strip("fade-foot", new Box(0, 0, 1, 0), new Vector2(0, depth), new Vector2(0, depth / 2)));
            _end = Add(Strip("fade-foot", new Box(0, 1, 1, 0), new Vector2(0, depth), new Vector2(0, -depth / 2)));
            _start.Scale = new Vector2(1, -1);
        }
    }

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        _start.Alpha = Math.Clamp(_view.Offset / Reach, 0, 1);
        _end.Alpha = Math.Clamp((_view.MaxOffset - _view.Offset) / Reach, 0, 1);
    }

    /// <summary>A shade along one edge: stretched along it, and <paramref name="size"/> deep.</summary>
    static Image Strip(string picture, Box anchors, Vector2 size, Vector2 position) =>
        new(Art.Ui(picture)) { Fit = Fit.Stretch, Anchors = anchors, Pivot = Anchor.Centre, Position = position, Size = size };
}
