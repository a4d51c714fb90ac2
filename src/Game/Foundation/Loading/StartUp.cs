using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Checking;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.Services;

namespace TenBanners.Game.Foundation;

/// <summary>The object that carries the managers which live as long as the game, once the content has passed its check.</summary>
/// <param name="checkedFaults">What the check of the content found, or null while it runs.</param>
sealed class StartUp(Func<IReadOnlyList<string>?> checkedFaults) : Node("Start-up")
{
    protected override void OnCreate()
    {
        // The loading screen speaks the player's language while the check runs.
        Attach(new LanguageManager());
        Attach(new MyTween());
    }

    protected override void OnStart() => Run(AttachOnceChecked());

    IEnumerable<Wait> AttachOnceChecked()
    {
        IReadOnlyList<string>? faults = null;
        yield return Wait.Until(() => (faults = checkedFaults()) is not null);

        ContentCheck.Require(faults!);
        AttachManagers();
    }

    /// <summary>The order is that of their first frames.</summary>
    void AttachManagers()
    {
        Attach(new AudioManager(ContentFolder.Shipped));

        // This one requests the first load, which drops every loading step: whoever registers one comes after it.
        Attach(new GameConfig());
        Attach(new GameControl(Catalogue.Of(ContentFolder.Shipped)));
        Attach(new RootManager(AppSettings.Shipped));
        Attach(new PopupManager());
        Attach(new DialogManager());
        Attach(new ObjectPoolManager(GlobalPools.Sources));
        Attach(new CollectionEffectManger());
        Attach(new TextEffectManager());
        Attach(new SaveWarning());
        Add(LocalServices.Create());
    }
}
