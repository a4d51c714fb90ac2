using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Tests;

/// <summary>For tests on an empty stage, which start only the managers that they are about.</summary>
static class DriverExtensions
{
    /// <summary>Puts a component on the stage and plays its first frame.</summary>
    public static T Attach<T>(this Driver game, T component) where T : Component
    {
        game.Stage.Root.Add(new Node()).Attach(component);
        game.Step();
        return component;
    }

    /// <summary>Loads a catalogue, the shipped one if none is given, with no screen around to touch the saved state.</summary>
    public static GameControl StartControl(this Driver game, Catalogue? catalogue = null)
    {
        var folder = game.Setup.Folder;
        game.Attach(new HandleAnalytics(new LocalAnalytics(folder, game.Setup.Clock), new LocalRemoteConfig(folder)));
        game.Attach(new LanguageManager());
        game.Scene.Add(new LoadingManager(() => new Node())).LoadScene("");
        var control = game.Attach(new GameControl(catalogue ?? Catalogue.Load(ContentFolder.Shipped)));
        game.WaitForLoad();
        return control;
    }
}
