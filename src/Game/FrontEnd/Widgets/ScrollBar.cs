using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A gold thread beside a list that shows how much of it is in view, and where.</summary>
public sealed class ScrollBar : Image
{
    public const float Thickness = 6;

    /// <summary>What a list leaves free for it.</summary>
    public const float Room = 18;

    readonly ScrollView _view;
    readonly Image _thumb;

    public ScrollBar(ScrollView view)
        : base(Picture.Blank)
    {
        _view = view;
        Colour = Palette.Gold.Faded(0.15f);
        _thumb = Add(Plain(Palette.Gold));
    }

    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        int along = (int)_view.Axis;
        float window = _view.Bounds.Size[along];
        float whole = window + _view.MaxOffset;
        float Share(float offset) => Math.Clamp(offset / whole, 0, 1);
        _thumb.Anchors = new Box(
            Vector2.Zero.WithElement(along, Share(_view.Offset)),
            Vector2.One.WithElement(along, Share(_view.Offset + window)));
    }
}
