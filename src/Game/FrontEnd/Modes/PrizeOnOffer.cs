/*
 * Sets the champion's gifts over a burst of light, and reads them again each time it is enabled,
 * as the running tournament may have changed.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>What the running tournament pays its champion.</summary>
sealed class PrizeOnOffer : Widget
{
    readonly GiftStrip _gifts;

    public PrizeOnOffer()
    {
        Add(Kit.Rays(Palette.Gold.Faded(0.35f)).Sized(380, 380));
        _gifts = Add(new GiftStrip(Axis.Horizontal, tileSize: 184).Sized(0, 0));
    }

    protected override void OnEnable() => _gifts.Show(ModeKit.TournamentPrize());
}
