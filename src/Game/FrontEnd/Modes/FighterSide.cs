using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>One side of a coming match, on a <see cref="Page"/>: the fighter on a pedestal, over its name and stats.</summary>
sealed class FighterSide : Widget
{
    const float Width = 580;

    readonly Figure _figure;
    readonly StatsUi _stats;
    readonly Image _flash;

    public FighterSide(bool isEnemy)
        : base(isEnemy ? "Enemy" : "Player")
    {
        this.Pin(isEnemy ? Anchor.TopRight : Anchor.TopLeft, isEnemy ? -20 : 20, 0, Width, 1080);
        _flash = Add(Kit.Glow(isEnemy ? Palette.Mana : Palette.Amber).Pin(Anchor.Top, 0, 60, 760, 760));
        _figure = Add(new Pedestal(figureHeight: 380).Pin(Anchor.Top, 0, 596, 520, 162)).Figure;
        _figure.FacesLeft = isEnemy;
        _stats = Add(new StatsUi().Pin(Anchor.Bottom, 0, -22, 480, 306));
    }

    /// <param name="against">Who the fighter will face, so that a mirror match shows its opponent's colourway here too.</param>
    public void Show(CharacterId id, CharacterId? against = null)
    {
        _stats.Show(id);
        _figure.Introduce(id, against);
        Tweens.Kill(_flash);
        _flash.Alpha = 1;
        _flash.FadeTo(0.4f, 0.6f);
    }
}
