using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The ten banners, dark until they are won back.</summary>
public sealed class BannerRack : Stack
{
    /// <summary>A banner still to be won: a dim shape, so that the lit ones stand out.</summary>
    static readonly Colour Unwon = Colour.Hex(0x3a3446).Faded(0.85f);

    public BannerRack()
        : base(Axis.Vertical, spacing: 4)
    {
        Lanes = 5;
    }

    protected override void OnCreate()
    {
        foreach (var (index, map) in GameControl.Instance.GetStoryMaps.Index())
        {
            var banner = new Image(ContentFolder.Shipped.Picture(map.Icon)).Sized(106, 160);
            Add(banner).Tint = index < Utils.CurrentMapStory ? Colour.White : Unwon;
        }
    }
}
