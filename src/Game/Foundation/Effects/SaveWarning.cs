namespace TenBanners.Game.Foundation;

/// <summary>Tells the player when the game can't save.</summary>
public sealed class SaveWarning : Component
{
    protected override void OnCreate() =>
        Stage.Current.Preferences.SavingFailed += () => Notice.Show(Art.Icon("lock"), Texts.Common["notSaving"].Text);
}
