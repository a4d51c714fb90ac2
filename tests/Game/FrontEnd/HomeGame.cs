using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.Theme;

namespace TenBanners.Tests.Game.FrontEnd;

/// <summary>What the tests of the home screen and its dialogs share.</summary>
static class HomeGame
{
    /// <summary>A game that stands quietly on the bare home screen.</summary>
    public static Driver Start(Setup? setup = null, Action? save = null)
    {
        var game = Driver.StartAtHome(setup, save);
        game.GoHome();
        game.Wait(1);
        return game;
    }

    /// <summary>Every reading of the currency bar over the next seconds, as "gold gems".</summary>
    public static List<string> WatchBar(this Driver game, float seconds = 3)
    {
        List<string> readings = [];
        for (int step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            string reading = string.Join(' ', PopupManager.Instance.Info.All<Label>().Select(label => label.Text));
            if (readings.LastOrDefault() != reading) readings.Add(reading);
            game.Step();
        }

        return readings;
    }

    /// <summary>Whether a button wears the red mark.</summary>
    public static bool HasBadge(this Driver game, string control) =>
        game.All<Control>().Single(button => button.Name == control).All<Image>()
            .Any(image => image.Active && image.Picture == Art.Ui("badge"));

    public static void DoubleClick(this Driver game, string name)
    {
        game.WaitUntil(() => game.CanPress(name));
        var place = game.Reachable.First(control => control.Name == name).Centre;
        game.Click(place);
        game.Click(place);
    }

    /// <summary>Whether a press is heard, once the sounds before it have died away.</summary>
    public static bool Sounds(this Driver game, string control)
    {
        game.Wait(1);
        game.Press(control);
        var music = AudioManager.Instance.MusicSource;
        return AudioManager.Instance.Sound && game.All<AudioSourcePool>().Any(voice => voice != music && voice.IsPlaying);
    }
}
