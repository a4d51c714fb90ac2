/*
 * Draws a round button of the fight and shows whether the player's mana covers its cost. The
 * constructor stacks a ripple and a body that holds the disc, face, icon, meter, cost tag and
 * keycap. ShowCost sets the price that later calls of ShowMana measure against, so it has to come
 * first. OnStep eases only the body's scale, which leaves the button's own size alone.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>A round button of the fight. It shows its key, and if it costs mana, the cost and how near that is.</summary>
public sealed class CombatButton : Button
{
    const float IconShare = 0.7f;
    const float PressedScale = 0.88f;
    const float HoveredScale = 1.05f;
    /// <summary>
    /// Scale per second: from 1 to 0.88 takes 0.05 seconds.
    /// </summary>
    const float ScaleSpeed = 2.4f;

    static readonly Colour Paid = Colour.Hex(0x1c5a9c);
    static readonly Colour Unpaid = Colour.Hex(0x6a1c22);

    readonly Widget _body;
    readonly Image _disc;
    readonly Image _face;
    readonly Image _icon;
    readonly Image _meter;
    readonly Image _tag;
    readonly Label _costText;
    readonly Ripple _ripple;
    float _cost;

    public CombatButton(string name, string icon, string? face, float diameter, params Key[] keys)
        : base(name)
    {
        (Keys, IsRound) = (keys, true);
        this.Sized(diameter, diameter);

        _ripple = Add(new Ripple(Palette.Gold).Fill(-diameter / 3));
        _body = Add(new Widget());
        _disc = _body.Add(new Image(Art.Ui("round-button")));
        _face = _disc.Add(new Image(face is null ? null : Art.Get($"hud/face-{face}")));
        _icon = _disc.Add(Kit.Icon(icon).Sized(diameter * IconShare, diameter * IconShare));
        _meter = _body.Add(new Image(Art.Get("hud/meter-ring")) { Colour = Palette.Mana, Wipe = Wipe.Clockwise, FillAmount = 0 });
        _tag = _body.Add(new Image(Art.Get("hud/cost-tag")).Pin(Anchor.Bottom, 0, 8, 60, 30).Hidden());
        _costText = _tag.Add(new Label("", HudStyles.Small) { Alphabet = Numerals.Digits });

        // At 0.36 of the diameter both across and up, the keycap's centre sits on the rim: for 200
        // that is 72 and 72, about 102 from the middle, where the radius is 100. At least one key
        // is needed, and only the first is shown.
        float onRim = diameter * 0.36f;
        _body.Add(Kit.Keycap(keys[0].ToString()).Centred(onRim, -onRim, 38, 38));

        // At once, since a tap may be over before the next step.
        Pressed += () => _body.Scale = new Vector2(PressedScale);
    }

    public Colour Colour => _disc.Tint;

    public Picture? Icon => _icon.Picture;

    /// <summary>Takes the face and icon of one fighter's own skill in place of the common ones.</summary>
    public void Wear(Picture icon, Picture face) => (_icon.Picture, _face.Picture) = (icon, face);

    public void ShowCost(float cost)
    {
        _cost = cost;
        _costText.Text = Numerals.Rounded(cost);
        // The tag starts hidden, so a button that is never given a cost shows none.
        _tag.Active = true;
    }

    public void ShowMana(float mana)
    {
        bool covered = mana >= _cost;
        // Compared before the tint changes, so the ripple plays only when a dimmed button lights
        // up, not at each gain of mana.
        if (covered && Colour != GeneralIndex.On) _ripple.Play();
        _disc.Tint = covered ? GeneralIndex.On : GeneralIndex.Off;
        // The ring fills towards the cost and empties once it is met: 90 mana of 120 gives 0.75,
        // and 120 gives 0.
        _meter.FillAmount = covered ? 0 : mana / _cost;
        _tag.Colour = covered ? Paid : Unpaid;
    }

    protected override void OnStep()
    {
        // A press outranks hovering.
        float scale = IsDown ? PressedScale : IsHovered ? HoveredScale : 1;
        _body.Scale = new Vector2(Maths.MoveTowards(_body.Scale.X, scale, ScaleSpeed * Time.FixedStep));
    }
}
