using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes.Versus;

/// <summary>A portrait of the versus picker.</summary>
sealed class VersusItem : ButtonScaleAnimation
{
    readonly VersusPanel _panel;
    readonly HeroPortrait _portrait;
    bool _locked;

    public VersusItem(VersusPanel panel)
        : base("")
    {
        _panel = panel;
        this.Sized(98, 98);
        _portrait = Add(new HeroPortrait());
        Clicked += HandleClick;
    }

    public void SetData(CharacterId id, bool locked)
    {
        (_locked, Name) = (locked, $"Hero {id}");
        _portrait.Show(id, locked);
    }

    /// <summary>Shows the lock of a hero that isn't owned, unless anyone may be chosen now.</summary>
    public void SetState(bool tryUnlock) => _portrait.Show(_portrait.Id, _locked && !tryUnlock);

    void HandleClick()
    {
        if (!_portrait.IsLocked) _panel.HandleClick(_portrait.Id);
    }
}
