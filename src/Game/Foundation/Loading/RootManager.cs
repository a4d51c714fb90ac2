using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.Foundation;

/// <summary>The ways out of a screen: into a match, back home, or to the store page.</summary>
public sealed class RootManager(AppSettings settings) : SingletonLate<RootManager>
{
    /// <summary>Whether a store sells the game, so that a rating can be left on its page there.</summary>
    public bool HasStorePage => !string.IsNullOrEmpty(settings.StorePagePrefix);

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

    /// <summary>Opens the game's page in the store, if it has one; without one there is nothing to open, and nothing fails.</summary>
    public void OpenLinkRate()
    {
        if (HasStorePage) Stage.Current.Host.Shell.OpenUrl(settings.StorePagePrefix + AppInfo.Identifier);
    }
}
