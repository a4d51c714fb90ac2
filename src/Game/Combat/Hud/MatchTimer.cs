/*
 * Shows either the seconds or the swords: SetCounting turns one on as it turns the other off.
 * GameController calls Show as it counts down, and Hide when a match starts without time.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>The shield between the health bars: the seconds left, or crossed swords in a match without a limit.</summary>
public sealed class MatchTimer : Image
{
    const float UrgentSeconds = 10.5f;
    const float Throb = 0.25f;

    static readonly Colour Urgent = Colour.Hex(0xff5a48);

    readonly Image _swords;
    readonly Label _label;

    public MatchTimer()
        : base(Art.Get("hud/timer-shield"))
    {
        _swords = Add(new Image(Art.Icon("swords")).Centred(0, -8, 80, 80));
        _label = Add(new Label("", Styles.Title(66)) { Alphabet = Numerals.Digits }.Centred(-3, -8, 150, 80).Hidden());
    }

    public string Text => _label.Text;

    public void Show(float seconds)
    {
        SetCounting(true);
        _label.Text = Numerals.Rounded(seconds);

        bool urgent = seconds < UrgentSeconds;
        // Falls from nearly 1 to 0 while one number shows, because the half-second shift matches
        // the rounding of the text: at 9.4 the text is 9 and the scale 1.2, at 8.6 the scale is
        // almost 1.
        float freshness = (seconds + 0.5f) % 1;
        _label.Tint = urgent ? Urgent : Colour.White;
        _label.Scale = new Vector2(urgent ? 1 + Throb * freshness * freshness : 1);
    }

    public void Hide() => SetCounting(false);

    void SetCounting(bool counting) => (_label.Active, _swords.Active) = (counting, !counting);
}
