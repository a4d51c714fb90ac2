using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>A page over a scrim that blocks everything under it. It tells its opener once when it closes.</summary>
public abstract class Dialog : Widget
{
    const float PopTime = 0.3f;

    readonly Widget _shield = new() { Solid = true, Active = false };
    Callback? _close;

    protected Dialog()
    {
        (Active, BakesOnDemand) = (false, true);
        Add(Kit.Scrim());
        Page = Add(new Page());
        Add(_shield);
    }

    protected static Texts Text { get; } = new("dialogs");

    protected Page Page { get; }

    /// <summary>Grows the body out of nothing. It is shielded meanwhile, so that a double click hits nothing on it.</summary>
    protected void Open(Widget body, Callback? close, Action? settled = null)
    {
        (_close, body.Scale, _shield.Active, Active) = (close, Vector2.Zero, true, true);
        Tweens.Kill(body);
        body.ScaleTo(1, PopTime).Eased(Ease.OutBack).OnComplete(() =>
        {
            _shield.Active = false;
            settled?.Invoke();
        });
    }

    protected void Close()
    {
        var close = _close;
        (_close, Active) = (null, false);
        close?.Invoke();
    }
}
