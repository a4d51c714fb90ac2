using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Heroes;

/// <summary>A hero on the pedestal, before a turning drum face that takes the hero's colour.</summary>
sealed class HeroShowcase : Widget
{
    const float HaloY = -120;
    const float DyeTime = 0.3f;
    const float Paleness = 0.2f;

    readonly Widget _light;
    readonly Figure _figure;
    readonly Ripple _ripple;
    readonly Sparks _sparks;

    public HeroShowcase()
    {
        _light = Add(new Widget().Centred(0, HaloY, 0, 0));
        _light.Add(Kit.Rays(Colour.White.Faded(0.3f)).Sized(1200, 1200));
        _light.Add(new Image(Art.Get("heroes/halo")).Sized(680, 680)).RotateTo(-360, 150).Eased(Ease.Linear).Looping();
        _figure = Add(new Pedestal(530).Centred(0, 300, 640, 200)).Figure;
        _ripple = Add(new Ripple(Palette.Gold).Centred(0, HaloY, 1000, 1000));
        _sparks = Add(new Sparks(Palette.Gold).Centred(0, HaloY, 1000, 900));
    }

    public void Introduce(CharacterId id)
    {
        _figure.Introduce(id);
        Tweens.Kill(_light);
        _light.TintTo(Lit(FighterAsset.Of(id).Look.Palette[Dye.Backdrop]), DyeTime);
        _light.Scale = new Vector2(0.9f);
        _light.ScaleTo(1, DyeTime).Eased(Ease.OutBack);
    }

    /// <summary>Greets a hero who has just joined.</summary>
    public void Celebrate()
    {
        AudioManager.Instance.Play(SoundType.Gift);
        _ripple.Play();
        _sparks.Play();
    }

    /// <summary>A colour at its brightest and a little paled, so that any costume stands out against it.</summary>
    static Colour Lit(Colour colour)
    {
        float peak = Math.Max(colour.R, Math.Max(colour.G, colour.B)) + float.Epsilon;
        return Colour.Lerp(new Colour(colour.R / peak, colour.G / peak, colour.B / peak), Palette.Cream, Paleness);
    }
}
