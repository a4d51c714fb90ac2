using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>
/// A message that slides down over everything, stays long enough to be read, and goes. It comes to rest between the
/// player's plate and the purse, which stay in view, with its icon on a wax seal that hangs over its left edge.
/// </summary>
public sealed class Notice : Canvas
{
    const float SlideTime = 0.35f;
    const float ReadingTime = 7;
    const float Width = 736;
    const float Height = 116;
    const float Seal = 124;
    const float Across = -74;
    const float Gap = 12;

    readonly Widget _card;

    Notice(Picture icon, string message)
        : base("Notice", Layers.Notices)
    {
        IgnoresTimeScale = true;
        _card = Add(Kit.Card().Pin(Anchor.Top, Across, -Height - Seal, Width, Height));
        var seal = _card.Add(new Image(Art.Ui("seal")).Pin(Anchor.Left, -Seal / 2, 0, Seal, Seal));
        seal.Add(new Image(icon).Centred(0, -2, 58, 58));
        _card.Add(new Label(message, Styles.Body(30)) { Wraps = true, Align = Anchor.Left, ReadsTags = false }.Fill(Seal / 2 + 20, 14, 30, 16));
    }

    public static void Show(Picture icon, string message) => Stage.Current.Root.Add(new Notice(icon, message));

    protected override void OnStart()
    {
        int above = Stage.Current.Root.Children.OfType<Notice>().TakeWhile(notice => notice != this).Count();
        _card.MoveYTo(Gap + above * (Height + Gap), SlideTime).Eased(Ease.OutBack);
        _card.FadeTo(0, SlideTime).Delayed(ReadingTime).OnComplete(Destroy);
    }
}
