using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes.Versus;

/// <summary>A portrait of the versus picker.</summary>
sealed class VersusItem : ButtonScaleAnimation
{
    readonly VersusPanel _panel;
    readonly HeroTile _tile;
    CharacterId _id;
    bool _locked;

    public VersusItem(VersusPanel panel)
        : base("")
    {
        _panel = panel;
        this.Sized(102, 102);
        _tile = Add(new HeroTile());
        Clicked += HandleClick;
    }

    public void SetData(CharacterId id, bool locked)
    {
        (_id, _locked, Name) = (id, locked, id.ToString());
        _tile.Show(id);
    }

    /// <summary>Shows the lock of a hero that isn't owned, unless anyone may be chosen now.</summary>
    public void SetState(bool tryUnlock) => _tile.Locked = _locked && !tryUnlock;

    void HandleClick()
    {
        if (!_tile.Locked) _panel.HandleClick(_id);
    }
}
