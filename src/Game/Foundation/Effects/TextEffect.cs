/*
 * Shows a text on a plate sized to it, which rises by one effect unit and fades at the end.
 * Completing the rise makes it inactive, and so free for the next text.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>One toast.</summary>
public sealed class TextEffect : Image
{
    const float Height = 80;
    const float Margin = 64;
    const float LetterWidth = 21;
    const float FadeTime = 0.25f;

    readonly Label _label;

    public TextEffect()
        : base(Art.Ui("plate"))
    {
        Name = "Effect Text";
        _label = Add(new Label("", Styles.Heading(34)).Fill(Margin, 0, Margin, 4));
        this.Sized(0, Height).Hidden();
    }

    public bool IsActive => Active;

    public void ShowEffectText(string content, Vector2 position)
    {
        // Estimated from the character count, not measured: 10 characters give 10 * 21 + 2 * 64 =
        // 338.
        float width = content.Length * LetterWidth + 2 * Margin;
        float rise = RewardEffectSettings.Shipped.ToastSpeed;

        _label.Text = content;
        (Active, Alpha, Size) = (true, 1, new Vector2(width, Height));
        // The inner Max keeps the upper bound from falling below the lower for a toast wider than
        // the screen, where Math.Clamp would throw.
        WorldPosition = position with { X = Math.Clamp(position.X, width / 2, Math.Max(width / 2, Canvas.Screen.Width - width / 2)) };
        this.FadeTo(0, FadeTime).Delayed(rise - FadeTime);
        this.MoveYTo(Y - RewardEffectSettings.Unit, rise).Eased(Ease.OutSine).OnComplete(() => Active = false);
    }
}
