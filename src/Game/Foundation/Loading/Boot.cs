using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.FrontEnd.Home;

namespace TenBanners.Game.Foundation;

/// <summary>The game's four scenes, and the way into the first.</summary>
public static class Boot
{
    /// <summary>Opens the loading scene on the current stage; everything else follows from its first frame.</summary>
    public static void Start()
    {
        // The game's own sentences pick out numbers and names with this tag.
        TagColours.Current.Name("yellow", Palette.Highlight);

        var scenes = Stage.Current.Scenes;
        scenes.Register(new Scene(LoadingManager.SCENE_LOADING, scene => scene.Add(new LoadingManager(StartUp.Create))));
        scenes.Register(new Scene(LoadingManager.SCENE_DATA, _ => { }));
        scenes.Register(new Scene(LoadingManager.SCENE_HOME, HomeScene.Build));
        scenes.Register(new Scene(LoadingManager.SCENE_GAME, MatchScene.Build));
        scenes.Open(LoadingManager.SCENE_LOADING);
    }
}
