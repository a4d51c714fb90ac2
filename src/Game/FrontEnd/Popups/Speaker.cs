using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;

namespace TenBanners.Game.FrontEnd.Popups;

/// <summary>One side of a dialogue: a great figure that steps in from its edge of the screen, and its name plate.</summary>
sealed class Speaker : Widget
{
    const float Stature = 760;
    const float Place = 490;
    const float Wings = 820;
    const float EntryTime = 0.25f;

    readonly int _side;
    readonly Figure _figure;
    readonly Label _name;

    /// <param name="side">-1 for the left of the screen, 1 for the right.</param>
    /// <param name="light">The colour of the light behind the figure.</param>
    public Speaker(int side, Colour light)
    {
        _side = side;
        this.Pin(Anchor.Bottom, 0, 0, 0, 0);
        Add(Kit.Glow(light.Faded(0.75f)).Centred(0, -320, 1100, 1100)).Detail = 0.25f;
        _figure = Add(new Figure(Stature) { FacesLeft = side > 0 }.Centred(0, 164, 0, 0));
        _name = NamePlate.Add(new Label("", Styles.Title(42)).Fill(56, 0, 56, 2));
    }

    /// <summary>Apart from the figure, since it lies over the dialogue's box and the figure stands behind it.</summary>
    public Image NamePlate { get; } = new(Art.Ui("plate"));

    public void Speak(FighterAsset asset, string name)
    {
        _figure.Show(asset);
        _name.Text = name;
        if (Active) return;

        Tweens.Kill(this);
        (X, Active, NamePlate.Active) = (_side * Wings, true, true);
        this.MoveXTo(_side * Place, EntryTime).Eased(Ease.OutBack);
        NamePlate.PopIn();
    }

    public void Leave() => Active = NamePlate.Active = false;
}
