/*
 * Builds two alternative groups on one page, a chest with a strip of gift tiles and a hero on a
 * pedestal, over a shared glow and above a shared accept button. Both are built once and filled by
 * the Enable overloads, after which Show activates one group and hides the other.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Dialogs;

public sealed partial class RewardDialog
{
    const float StripZoom = 1.3f;

    readonly Widget _giftGroup;
    readonly Widget _giftRect;
    readonly GiftUi[] _giftUis;
    readonly Widget _characterGroup;
    readonly Figure _anim;
    readonly Label _heroName;
    /// <summary>
    /// Hidden by Show until the group has finished growing, so a prize can't be dismissed before it
    /// is seen.
    /// </summary>
    readonly TextButton _btnAccept;

    public RewardDialog()
    {
        // A prize has no panel to stand on, so what lies behind it is darkened twice.
        Insert(0, Kit.Scrim()).Alpha = 0.8f;
        Page.Add(Kit.Glow(Palette.Amber.Faded(0.55f)).Centred(0, -110, 1500, 1500));
        Page.Add(Kit.Rays(Palette.Gold.Faded(0.5f)).Centred(0, -110, 1300, 1300));
        Page.Add(new Motes(Palette.Gold).Centred(0, 0, 1300, 1080));

        _giftGroup = Page.Add(new Widget("Gifts"));
        var chest = _giftGroup.Add(Kit.Icon("chest-open").Centred(0, -270, 380, 380));
        chest.MoveYTo(-284, 1.2f).Eased(Ease.InOutSine).Yoyo();
        // The width of 0 is a placeholder that Enable sets from the number of gifts: two give 50 +
        // 2 * 194 = 438. The 194 is a tile of 180 plus the stack's gap of 14, so the three numbers
        // must change together.
        _giftRect = _giftGroup.Add(Kit.Card().Centred(0, 130, 0, 250));
        (_giftRect.Scale, _giftRect.Detail) = (new Vector2(StripZoom), StripZoom);
        var tiles = _giftRect.Add(new Stack(Axis.Horizontal, 14).Centred(0, 8, 0, 0));
        // Makes one tile per gift type, in order of value. Enable uses the type's number as the
        // index, so the enum's values must run from 0 without gaps.
        _giftUis = [.. Enum.GetValues<GiftType>().Select(type => tiles.Add(new GiftUi(type, 180)))];
        _giftGroup.Add(Kit.Ribbon(Text["rewards"]).Centred(0, -52, 860, 116));

        _characterGroup = Page.Add(new Widget("Hero"));
        _anim = _characterGroup.Add(new Pedestal(440).Centred(0, 236, 544, 170)).Figure;
        var plate = _characterGroup.Add(new Image(Art.Ui("plate")).Centred(0, 312, 520, 88));
        _heroName = plate.Add(new Label("", Styles.Title(44)).Fill(50, 0, 50, 4));
        _characterGroup.Add(Kit.Ribbon(Text["newHero"]).Centred(0, -454, 760, 116));

        _btnAccept = Page.Add(new TextButton("Accept", Text["accept"], Lacquer.Jade, ButtonClose).Centred(0, 428, 380, 100));
        _btnAccept.Keys = [Key.Escape, Key.Enter];
    }
}
