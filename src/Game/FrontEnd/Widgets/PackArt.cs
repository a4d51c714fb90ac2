/*
 * Draws a pack as an icon over a tinted sunburst, both chosen once in the constructor. ColourOf
 * and IconOf are static, so the same look can be had without building the widget.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A special pack's emblem on a sunburst in the pack's colour.</summary>
public sealed class PackArt : Widget
{
    public PackArt(ShopPackageId pack)
    {
        Add(new CutImage(Art.Ui("sunburst")) { Tint = ColourOf(pack) }.Fill(3));
        // The icon spans 0.1 to 0.68 of the height, which leaves the lower third free.
        Add(Kit.Icon(IconOf(pack))).Anchors = new Box(0.1f, 0.1f, 0.8f, 0.58f);
    }

    public static Colour ColourOf(ShopPackageId pack) => Colour.Hex(pack switch
    {
        ShopPackageId.RemoveAds => 0x4f8fe0u,
        ShopPackageId.Starter => 0x3fc2a0u,
        ShopPackageId.Convenient => 0x9a62e8u,
        ShopPackageId.Pelmarro => 0xf08a3cu,
        ShopPackageId.Cragwick => 0xe8508au,
        _ => 0xe84a34u,
    });

    /// <summary>
    /// A pack without an arm here gets the crown, so a new one needs an arm both here and in
    /// ColourOf.
    /// </summary>
    public static string IconOf(ShopPackageId pack) => pack switch
    {
        ShopPackageId.RemoveAds => "no-ads",
        ShopPackageId.Starter => "gift",
        ShopPackageId.Convenient => "chest",
        ShopPackageId.Pelmarro => "heroes",
        ShopPackageId.Cragwick => "swords",
        _ => "crown",
    };
}
