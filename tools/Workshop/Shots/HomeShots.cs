/*
 * Photographs the home screen and the dialogs that open from it. Each shot calls Start for a game
 * with a fixed, well-filled profile, then opens dialogs by pressing buttons or by calling
 * DialogManager directly. Snap waits 1.5 seconds before each picture so that a dialog has time to
 * open; shots that need another moment wait for themselves and call the studio.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Workshop.Shots;

static class HomeShots
{
    [Shot]
    static void Home(Studio studio)
    {
        using var game = Start(studio, onSale: true);
        Snap(studio, game, "home");
        game.Press("Settings");
        Snap(studio, game, "settings");
        game.Press("Music");
        game.Press("Privacy");
        // Taken 0.3 seconds after the press, where Snap would wait 1.5, to catch a short-lived
        // message. The longer wait below keeps this message out of the next picture.
        game.Wait(0.3f);
        studio.Snap("settings-coming-soon");
        game.Wait(1.5f);
        game.Press("Rate");
        game.Wait(0.3f);
        studio.Snap("settings-rate-without-store");
        game.Press("Controls");
        Snap(studio, game, "settings-controls");
    }

    [Shot]
    static void Profile(Studio studio)
    {
        using var game = Start(studio, onSale: false);
        game.Press("Profile");
        Snap(studio, game, "profile");
        game.Press("Rename");
        // Posts the whole name as one typed event, accents included, since single key taps carry
        // no such letters.
        game.Post(new InputEvent.Typed("Hổ Đệ Nhất"));
        Snap(studio, game, "profile-rename");
        game.Press("Accept");
        game.Press("Avatar");
        game.Press("Avatar KelvoTholm");
        Snap(studio, game, "profile-avatars");
    }

    [Shot]
    static void Packs(Studio studio)
    {
        using var game = Start(studio, onSale: true);
        // The comparison goes by the enum's numeric values, so a package numbered above OneForAll
        // gets no picture.
        foreach (var pack in Enum.GetValues<ShopPackageId>().Where(pack => pack <= ShopPackageId.OneForAll))
        {
            DialogManager.Instance.Packages_Dialog((int)pack, null);
            Snap(studio, game, $"pack-{pack.ToString().ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Gifts, gold alone and a hero take different forms of the rewards dialog. A single
    /// Rate_Dialog call need not open the dialog, so the last loop repeats it until RateDialog
    /// shows.
    /// </summary>
    [Shot]
    static void Dialogs(Studio studio)
    {
        using var game = Start(studio, onSale: false);
        var dialogs = DialogManager.Instance;
        var hero = new Gift(GiftType.Character, (int)CharacterId.Lenwy);
        dialogs.Rewards_Dialog([new(GiftType.Gold, 1500), new(GiftType.Gem, 25), hero], null);
        Snap(studio, game, "reward-gifts");
        dialogs.Rewards_Dialog([new(GiftType.Gold, 300)], null);
        Snap(studio, game, "reward-gold");
        dialogs.Rewards_Dialog(CharacterId.Dresk, null);
        Snap(studio, game, "reward-hero");
        game.Press("Accept");
        while (!game.Shows<RateDialog>()) dialogs.Rate_Dialog(null);
        Snap(studio, game, "rate");
    }

    /// <summary>The home screen of a player some days into the game.</summary>
    static Driver Start(Studio studio, bool onSale)
    {
        var setup = studio.NewSetup();
        // Moves the clock before the game starts, so the home screen is built at the later time;
        // shots without a sale keep the setup's own time.
        if (onSale) setup.Clock.Advance(TimeSpan.FromHours(2));
        var game = Driver.StartAtHome(setup, () =>
        {
            (Utils.Golds, Utils.Gems, Utils.CharacterId) = (24850, 320, CharacterId.KelvoTholm);
            (Utils.ProfilerStory, Utils.ProfilerVersus, Utils.ProfilerTournament, Utils.ProfilerLogin) = (148, 37, 4, 12);
            Utils.SetStateCharacter(CharacterId.KelvoTholm, State.Using);
        });
        // Goes home once more after the profile is set, so the screen shows these values.
        game.GoHome();
        return game;
    }

    /// <summary>
    /// Unlike the other shots' helpers, adds no prefix, so names must be unique among all pictures.
    /// </summary>
    static void Snap(Studio studio, Driver game, string name)
    {
        game.Wait(1.5f);
        studio.Snap(name);
    }
}
