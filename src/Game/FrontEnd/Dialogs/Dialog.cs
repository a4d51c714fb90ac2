using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>A page over a scrim that blocks everything under it. It tells its opener once when it closes.</summary>
public abstract class Dialog : Widget
{
    const float PopTime = 0.3f;

    Callback? _close;

    protected Dialog()
    {
        Active = false;
        Add(Kit.Scrim());
        Page = Add(new Page());
    }

    protected static Texts Text { get; } = new("dialogs");

    protected Page Page { get; }

    /// <summary>Grows a part of the dialog out of nothing.</summary>
    protected static Tween Pop(Widget part)
    {
        Tweens.Kill(part);
        part.Scale = Vector2.Zero;
        return part.ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    protected void Open(Callback? close)
    {
        _close = close;
        Active = true;
        Stage.Current.Compositor?.Prepare();
    }

    protected void Close()
    {
        var close = _close;
        (_close, Active) = (null, false);
        close?.Invoke();
    }
}
