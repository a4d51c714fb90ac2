/*
 * Draws a pack's art, title, frame and sale tag as one button. HomeManager calls Refresh to show
 * or hide the tag and to dim an owned pack, and reads IsDimmed to ignore presses on it.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Home;

/// <summary>A pack's tile on the home screen: tagged during a sale, and dimmed once the pack is owned.</summary>
public sealed class PackButton : ButtonScaleAnimation
{
    const float OwnedAlpha = 0.5f;

    static readonly Texts Text = new("dialogs");

    readonly ShopPackageId _pack;
    readonly Image _sale;

    public PackButton(ShopPackageId pack, Action onClick)
        : base($"Pack {pack}", onClick)
    {
        _pack = pack;
        Add(new PackArt(pack));
        Add(new CutImage(Art.Ui("foot-shade")).Fill(3));
        // The pack's number is its index in GetPackageItems, so the two must keep the same order.
        var name = new Label(() => GameControl.Instance.GetPackageItems[(int)pack].Title, Styles.Heading(19));
        Add(name.Pin(Anchor.Bottom, 0, -8, 148, 32));
        Add(new Image(Art.Ui("frame")));
        _sale = Add(new Image(Art.Ui("tag")).Pin(Anchor.Top, 0, -13, 96, 30).Hidden());
        _sale.Add(new Label(Text["sale"], Styles.Heading(19)).Fill(12, 0, 12, 2));
    }

    /// <summary>
    /// Alpha doubles as the record of ownership: Refresh sets it to 0.5, and nothing here sets it
    /// back.
    /// </summary>
    public bool IsDimmed => Alpha < 1;

    public void Refresh(bool onSale)
    {
        _sale.Active = onSale;
        if (!Utils.IsPackOwned(_pack)) return;

        Alpha = OwnedAlpha;
        Animates = _pack != ShopPackageId.RemoveAds;
    }
}
