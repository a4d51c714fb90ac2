using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.Foundation;

/// <summary>The ways out of a screen: into a match, back home, or to the store page.</summary>
public sealed class RootManager : SingletonLate<RootManager>
{
    public void PlayGame()
    {
        LoadingManager.Instance.LoadScene(LoadingManager.SCENE_GAME);
        PopupManager.Existing?.Disable();
        AudioManager.Instance.StopAll();
    }

    public void BackHome()
    {
        LoadingManager.Instance.LoadScene(LoadingManager.SCENE_HOME);
        AudioManager.Instance.StopAll();
        ObjectPoolManager.Instance.DisableAllObject();
    }

    public void OpenLinkRate() => Stage.Current.Host.Shell.OpenUrl(AppSettings.Shipped.StorePagePrefix + AppInfo.Identifier);
}
