using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Profile;

/// <summary>A portrait in the avatar picker. Only an owned hero's can be chosen.</summary>
sealed class ProfileAvatarItem : HeroTile
{
    readonly ProfilerPanel _panel;

    public ProfileAvatarItem(ProfilerPanel panel)
        : base("Avatar")
    {
        _panel = panel;
        Clicked += HandleClick;
    }

    public void SetData(CharacterId id, bool locked)
    {
        Name = $"Avatar {id}";
        Animates = !locked;
        Portrait.Show(id, locked);
    }

    void HandleClick()
    {
        if (!Portrait.IsLocked) _panel.HandleClick(Portrait.Id);
    }
}
