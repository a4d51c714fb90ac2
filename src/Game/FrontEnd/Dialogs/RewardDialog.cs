using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Shows what the player has just received: a strip of gifts, or a new hero.</summary>
public sealed partial class RewardDialog : Dialog
{
    const float StripMargin = 50;
    const float TilePitch = 194;

    /// <summary>The gifts are already credited; closing counts the currency bar up to them.</summary>
    public void Enable(IReadOnlyList<Gift> gifts, Callback? close)
    {
        Gift[] shown = [.. gifts];
        foreach (var tile in _giftUis) tile.Active = false;
        foreach (var gift in shown) _giftUis[(int)gift.Type].SetGift(gift);
        _giftRect.Size = _giftRect.Size with { X = StripMargin + TilePitch * shown.Length };
        Show(_giftGroup, close + (() => CountUp.Play(shown)));
    }

    public void Enable(CharacterId id, Callback? close)
    {
        _heroName.Text = GameControl.Instance.GetCharacterName(id);
        _anim.Show(FighterAsset.Of(id));
        _anim.Play("start");
        Show(_characterGroup, close);
    }

    public void ButtonClose()
    {
        Kit.Click();
        Close();
    }

    void Show(Widget group, Callback? close)
    {
        _giftGroup.Active = group == _giftGroup;
        _characterGroup.Active = group == _characterGroup;
        _btnAccept.Active = false;
        Open(group, close, () => _btnAccept.Active = true);
    }
}
