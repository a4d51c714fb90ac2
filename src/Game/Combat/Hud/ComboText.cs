/*
 * Shows the running count of blows and hides itself when they stop. Combo adds to the count,
 * refills the clock and pops the widget; OnStep runs the clock down, fades the widget and resets
 * it. The widget's own scale belongs to the tween, while the number's punch is eased separately in
 * OnStep.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Counts the player's blows on a brush stroke, until three seconds pass without one.</summary>
public sealed class ComboText : Widget
{
    const float Lifetime = 3;
    const float FadeTime = 0.25f;
    const float PopScale = 1.1f;
    const float PopTime = 0.2f;
    const float SettleDelay = 1;
    const float SettleTime = 0.1f;
    const float PunchScale = 0.5f;
    const float PunchTime = 0.16f;

    readonly Label _comboText;
    readonly Action _settle;
    Tween? _tween;
    float _time;

    public ComboText()
    {
        Active = false;
        Rotation = -7;
        // Kept in _tween, so that the next blow can cancel the wait as well as the shrinking.
        _settle = () => _tween = this.ScaleTo(1, SettleTime).Delayed(SettleDelay);

        Add(new Image(Art.Get("hud/combo-stroke")));
        _comboText = Add(new Label("", HudStyles.Headline(136)) { Align = Anchor.Right, Alphabet = Numerals.Digits });
        _comboText.At(0, -32, 176, 140);
        var (one, many) = (MatchTexts.Get("hit"), MatchTexts.Get("hits"));
        Add(new Label(() => (Count == 1 ? one : many).Text, Styles.Heading(54)) { Align = Anchor.Left }.At(184, 16, 170, 70));
    }

    public int Count { get; private set; }

    public void Combo(int combo)
    {
        Count += combo;
        _comboText.Text = Numerals.Of(Count);
        _comboText.Scale = new Vector2(1 + PunchScale);
        _time = Lifetime;
        if (!Active) (Scale, Active) = (Vector2.Zero, true);

        _tween?.Kill();
        // The time shrinks with the distance left, for an even speed: from 0 it takes 0.2 seconds,
        // from 1 about 0.02. At full size only the wait starts afresh.
        if (Scale.X < PopScale) _tween = this.ScaleTo(PopScale, (PopScale - Scale.X) * PopTime / PopScale).OnComplete(_settle);
        else _settle();
    }

    protected override void OnStep()
    {
        _comboText.Scale = new Vector2(Maths.MoveTowards(_comboText.Scale.X, 1, PunchScale / PunchTime * Delta));
        // The clock stands still during GameState.Motion.
        if (GameController.Instance.GameState != GameState.Motion) _time -= Delta;
        // Opaque until the last 0.25 seconds; with 0.125 left it is 0.5.
        Alpha = Maths.Clamp01(_time / FadeTime);
        if (_time > 0) return;

        Count = 0;
        Active = false;
    }
}
