using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>A message that slides down over everything, stays long enough to be read, and goes.</summary>
public sealed class Notice : Canvas
{
    const float SlideTime = 0.35f;
    const float ReadingTime = 7;
    const float Height = 120;
    const float Gap = 12;

    readonly Widget _card;

    Notice(Picture icon, string message)
        : base("Notice", Layers.Notices)
    {
        IgnoresTimeScale = true;
        _card = Add(Kit.Card().Pin(Anchor.Top, 0, -Height, 1040, Height));
        _card.Add(new Image(icon).Pin(Anchor.Left, 26, 0, 76, 76));
        _card.Add(new Label(message, Styles.Body(30)) { Wraps = true, Align = Anchor.Left, ReadsTags = false }.Fill(124, 16, 32, 18));
    }

    public static void Show(Picture icon, string message) => Stage.Current.Root.Add(new Notice(icon, message));

    protected override void OnStart()
    {
        int above = Stage.Current.Root.Children.OfType<Notice>().TakeWhile(notice => notice != this).Count();
        _card.MoveYTo(Gap + above * (Height + Gap), SlideTime).Eased(Ease.OutBack);
        _card.FadeTo(0, SlideTime).Delayed(ReadingTime).OnComplete(Destroy);
    }
}
