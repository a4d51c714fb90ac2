using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Checking;
using TenBanners.Game.FrontEnd.Home;

namespace TenBanners.Game.Foundation;

/// <summary>The game's four scenes, and the way into the first.</summary>
public static class Boot
{
    /// <summary>
    /// Opens the loading scene on the current stage; everything else follows from its first frame. What the loading screen
    /// shows is checked first, and the rest of the content behind it.
    /// </summary>
    public static void Start()
    {
        var content = ContentFolder.Shipped;
        // A fault in what the loading screen shows stops the game at once, telling the rest of the faults too, as the
        // Workshop's check would.
        if (ContentCheck.First(content).Count > 0) ContentCheck.Require(ContentCheck.All(content));
        IReadOnlyList<string>? faults = null;
        var checking = Stage.Current.Host.RunInBackground(() => faults = ContentCheck.Rest(content));

        // The game's own sentences pick out numbers and names with this tag.
        TagColours.Current.Name("yellow", Palette.Highlight);

        var scenes = Stage.Current.Scenes;
        scenes.Register(new Scene(
            LoadingManager.SCENE_LOADING,
            scene => scene.Add(new LoadingManager(() => new StartUp(Checked)))));
        scenes.Register(new Scene(LoadingManager.SCENE_DATA, _ => { }));
        scenes.Register(new Scene(LoadingManager.SCENE_HOME, HomeScene.Build));
        scenes.Register(new Scene(LoadingManager.SCENE_GAME, MatchScene.Build));
        scenes.Open(LoadingManager.SCENE_LOADING);

        IReadOnlyList<string>? Checked()
        {
            if (!checking.IsCompleted) return null;

            // A host that runs no loading work of its own leaves the check to the first step that asks.
            checking.GetAwaiter().GetResult();
            return faults ??= ContentCheck.Rest(content);
        }
    }
}
