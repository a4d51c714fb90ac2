/*
 * Shows a chest's progress through Show, and its call to be claimed through Notifies, which is set
 * separately. OnStep reads Notifies at each step to decide whether the chest rattles.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>A chest over the number of stars that opens it. It rattles while it waits to be claimed.</summary>
sealed class StarChest : Widget
{
    const float RattleDegrees = 9;
    const float RattleRate = 22;
    const float RattleWaveRate = 4;

    readonly Image _rays;
    readonly Image _icon;
    readonly Image _badge;
    readonly Label _text;
    float _age;

    public StarChest()
    {
        _rays = Add(Kit.Rays(Palette.Gold).Centred(0, -18, 170, 170));
        _icon = Add(new Image().At(0, 0, 84, 84));
        _badge = Add(Kit.Badge());
        _badge.Size = new Vector2(36);
        var tag = Add(new Image(Art.Ui("tag")).Pin(Anchor.Bottom, 0, -5, 68, 34));
        _text = tag.Add(new Label("", Styles.Heading(24)));
    }

    public bool Notifies
    {
        // The badge itself holds the state; the rays follow it.
        get => _badge.Active;
        set => _badge.Active = _rays.Active = value;
    }

    public void Show(int targetStar, bool isReached, bool isClaimed)
    {
        _text.Text = $"{targetStar}";
        _icon.Picture = Art.Icon(isClaimed ? "chest-open" : "chest");
        _icon.Colour = isReached ? Colour.White : ModeKit.Unlit;
    }

    protected override void OnStep()
    {
        _age += Delta;
        // The slow wave's negative half counts as zero, so the chest rattles for about 0.8 seconds
        // and rests as long. Without a notice the strength is 0, which also sets the icon
        // straight.
        float strength = Notifies ? Math.Max(0, MathF.Sin(_age * RattleWaveRate)) : 0;
        _icon.Rotation = RattleDegrees * strength * MathF.Sin(_age * RattleRate);
    }
}
