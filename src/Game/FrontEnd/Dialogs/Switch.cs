/*
 * Shows a state that its owner holds: a click only runs the owner's action, and the switch moves
 * when the owner calls Show with the new value.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>A knob that slides between off and on, with the word for its state beside it.</summary>
sealed class Switch : ButtonScaleAnimation
{
    const float Travel = 35;
    const float SlideTime = 0.12f;

    static readonly Texts Text = new("dialogs");

    readonly Image _track;
    readonly Label _caption;
    readonly Image _knob;
    bool _isOn;

    public Switch(string name, Action onClick)
        : base(name, onClick)
    {
        _track = Add(new Image());
        _caption = Add(new Label(() => Text[_isOn ? "on" : "off"].Text, Styles.Heading(27)).Sized(58, 40));
        _knob = Add(new Image(Art.Ui("switch-knob")).Sized(76, 76));
    }

    public void Show(bool on)
    {
        float side = on ? Travel : -Travel;
        _isOn = on;
        _track.Picture = Art.Ui(on ? "switch-on" : "switch-off");
        // The word takes the side that the knob leaves free: when on, the knob goes to 35 and the
        // word to -35.
        _caption.X = -side;
        // Stops a slide still under way, so that two quick clicks don't leave two tweens pulling
        // the knob apart.
        Tweens.Kill(_knob);
        _knob.MoveXTo(side, SlideTime);
    }
}
