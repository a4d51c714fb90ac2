/*
 * Draws what the Joystick base reports: each step reads Direction and Horizontal, slides the knob
 * towards the lean and lights the arrow on that side.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>The joystick: a knob in a gold ring, and an arrow and a key for each way.</summary>
public sealed class MoveStick : Joystick
{
    const float KnobTravel = 56;
    const float KnobSpeed = 900;
    const float LitLean = 0.2f;

    static readonly Colour Unlit = Palette.Eggshell.Faded(0.55f);

    readonly Image _left;
    readonly Image _right;
    readonly Image _knob;

    public MoveStick()
        : base("Move", [Key.A, Key.Left], [Key.D, Key.Right])
    {
        Add(new Image(Art.Get("hud/stick-base")));
        _left = AddWay(-1, Key.A);
        _right = AddWay(1, Key.D);
        _knob = Add(new Image(Art.Get("hud/stick-knob")).Sized(124, 124));
    }

    protected override void OnStep()
    {
        // The capped speed takes the knob from the middle to its full 56 units in about 0.06 s,
        // where a key press would otherwise make it jump.
        _knob.Position = Maths.MoveTowards(_knob.Position, Direction * KnobTravel, KnobSpeed * Time.FixedStep);
        // A lean must pass 0.2 to count: at 0.1 both arrows stay unlit, at -0.5 only the left one
        // is gold.
        _left.Colour = Horizontal < -LitLean ? Palette.Gold : Unlit;
        _right.Colour = Horizontal > LitLean ? Palette.Gold : Unlit;
    }

    Image AddWay(int way, Key key)
    {
        Add(Kit.Keycap(key.ToString()).Centred(way * 112, -62, 38, 38));
        return Add(new Image(Art.Get("hud/stick-arrow")) { Scale = new Vector2(way, 1) }.Centred(way * 107, 0, 28, 36));
    }
}
