using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>What a mode's page shows where it has no difficulty to offer.</summary>
static class ModeAsides
{
    const int BannersAbreast = 5;
    const int MovesAbreast = 4;

    public static Dictionary<ModeType, Widget> Create() => new()
    {
        [ModeType.Story] = Aside("banners", new BannerRack()),
        [ModeType.Tournament] = Aside("prize", new PrizeOnOffer()),
        [ModeType.Training] = Aside("moves", MoveList()),
    };

    static Widget Aside(string heading, Widget content)
    {
        var aside = new Widget();
        aside.Add(ModeKit.Rubric(ModeKit.Text[heading], 440));
        aside.Add(content.Centred(0, 28, 0, 0));
        return aside;
    }

    static Stack MoveList()
    {
        var grid = new Stack(Axis.Vertical, spacing: 16) { Lanes = MovesAbreast };
        foreach (var help in ControlHelp.Shipped.Where(help => help.Icon is not ("hand" or "pause")))
        {
            var move = grid.Add(new Widget().Sized(122, 144));
            move.Add(new Image(Art.Ui("round-button")).At(0, 0, 122, 122)).Add(Kit.Icon(help.Icon).Fill(20));
            move.Add(Kit.Keycap(help.Keys[0]).Pin(Anchor.Bottom, 0, 0, 44, 44));
        }

        return grid;
    }

    /// <summary>The ten banners, dark until they are won back.</summary>
    sealed class BannerRack : Stack
    {
        public BannerRack()
            : base(Axis.Vertical, spacing: 4)
        {
            Lanes = BannersAbreast;
        }

        protected override void OnCreate()
        {
            foreach (var (index, map) in GameControl.Instance.GetStoryMaps.Index())
            {
                var banner = new Image(ContentFolder.Shipped.Picture(map.Icon)).Sized(106, 160);
                Add(banner).Tint = index < Utils.CurrentMapStory ? Colour.White : ModeKit.Unlit;
            }
        }
    }

    /// <summary>What the running tournament pays its champion.</summary>
    sealed class PrizeOnOffer : Widget
    {
        readonly GiftStrip _gifts;

        public PrizeOnOffer()
        {
            Add(Kit.Rays(Palette.Gold.Faded(0.35f)).Sized(440, 440));
            _gifts = Add(new GiftStrip(Axis.Horizontal, tileSize: 220).Sized(0, 0));
        }

        protected override void OnEnable() => _gifts.Show(ModeKit.TournamentPrize());
    }
}
