/*
 * Animates one big word: it falls, lands with a burst and a shake, then pulses until told to go.
 * Play resets everything and schedules Land; OnStep advances _age, and Pose works out the whole
 * picture from that age alone. Leave squashes and fades the widget itself, while Pose moves only
 * its children, so the two can overlap.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>A great word that slams down on a brush stroke in a shower of sparks, and then breathes.</summary>
sealed class Headline : Widget
{
    /// <summary>Seconds from <see cref="Play"/> to the moment the word lands.</summary>
    public const float SlamTime = 0.18f;

    const float SlamScale = 3.2f;
    const float QuakeTime = 0.3f;
    const float QuakeReach = 14;
    /// <summary>
    /// Radians per second, as is BreathRate: about 11 shakes a second, against one breath in some
    /// 2.4 seconds.
    /// </summary>
    const float QuakeRate = 70;
    const float Breath = 0.018f;
    const float BreathRate = 2.6f;
    const float LeaveTime = 0.16f;

    readonly Widget _body;
    readonly Image _stroke;
    readonly Image _slash;
    readonly Label _word;
    readonly Ripple _ripple;
    readonly Sparks _sparks;
    float _age;

    public Headline(Phrase text, TextStyle style, Colour paint)
    {
        (Active, Rotation) = (false, -4);
        // Added first, so that it lies behind the word.
        Backdrop = Add(new Widget());
        _ripple = Add(new Ripple(style.FootColour ?? style.Colour) { Detail = 0.4f }.Sized(1200, 1200));
        _sparks = Add(new Sparks(Palette.Gold).Fill(-360));
        _body = Add(new Widget());
        _stroke = _body.Add(new Image(Art.Get("hud/brush-stroke")) { Colour = paint, Fit = Fit.Stretch });
        _slash = _body.Add(new Image(Art.Get("hud/slash")) { Colour = Palette.Gold, Wipe = Wipe.FromRight, Fit = Fit.Stretch });
        _slash.Anchors = new Box(0.1f, 0.94f, 0.84f, 0.08f);
        _word = _body.Add(new Label(text, style).Fill(110, 0, 110, 0));
    }

    /// <summary>What is added here bursts open behind the word as it lands.</summary>
    public Widget Backdrop { get; }

    public void Play()
    {
        // Stops a Leave still under way, whose end would hide the word again, and a Land still
        // pending from an earlier Play.
        Tweens.Kill(this);
        (_age, Alpha, Scale) = (0, 1, Vector2.One);
        Active = true;
        // Posed at once, so that the last pose of an earlier showing isn't seen.
        Pose();
        this.After(SlamTime, Land);
    }

    public void Leave()
    {
        this.ScaleTo(new Vector2(1.5f, 0.1f), LeaveTime).Eased(Ease.InCubic);
        this.FadeTo(0, LeaveTime).Eased(Ease.InCubic).OnComplete(() => Active = false);
    }

    protected override void OnStep()
    {
        _age += Delta;
        Pose();
    }

    void Land()
    {
        _ripple.Play();
        _sparks.Play();
    }

    void Pose()
    {
        float fall = Maths.Clamp01(_age / SlamTime);
        float landed = Math.Max(0, _age - SlamTime);
        // At an age of 0.33, fall is 1, landed is 0.15 and settled is 0.5, which halves the reach
        // of the shake to 7.
        float settled = Maths.Clamp01(landed / QuakeTime);

        _stroke.FillAmount = Ease.OutQuad.At(fall);
        _slash.FillAmount = Ease.OutCubic.At(settled);
        _word.Alpha = fall;
        // Falls from 3.2 to 1, faster and faster. The breath starts from sin 0, so the scale
        // doesn't jump on landing.
        _word.Scale = new Vector2(float.Lerp(SlamScale, 1, Ease.InQuad.At(fall)) + Breath * MathF.Sin(landed * BreathRate));
        _body.Y = QuakeReach * (1 - settled) * MathF.Sin(landed * QuakeRate);
        // Stays at 0 until the word lands, then overshoots its full size a little before it
        // settles.
        Backdrop.Scale = new Vector2(Ease.OutBack.At(settled));
    }
}
