using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.Services;

namespace TenBanners.Game.Foundation;

/// <summary>The object that carries the managers which live as long as the game.</summary>
static class StartUp
{
    /// <summary>The order is that of their first frames.</summary>
    public static Node Create()
    {
        var node = new Node("Start-up");
        node.Attach(new LanguageManager());
        node.Attach(new MyTween());
        node.Attach(new AudioManager(ContentFolder.Shipped));

        // This one requests the first load, which drops every loading step: whoever registers one comes after it.
        node.Attach(new GameConfig());
        node.Attach(new GameControl(LoadCatalogue()));
        node.Attach(new RootManager(AppSettings.Shipped));
        node.Attach(new PopupManager());
        node.Attach(new DialogManager());
        node.Attach(new ObjectPoolManager(GlobalPools.Sources));
        node.Attach(new CollectionEffectManger());
        node.Attach(new TextEffectManager());
        node.Attach(new SaveWarning());
        node.Add(LocalServices.Create());
        return node;
    }

    /// <summary>The catalogue, with every fighter's template checked against its script and the opponent's tables.</summary>
    static Catalogue LoadCatalogue()
    {
        var catalogue = Catalogue.Load(ContentFolder.Shipped);
        ReactionTables.Check(catalogue.AiData, TemplateBook.Shipped);
        return catalogue;
    }
}
