/*
 * Checks the game's central control: its roster, saved progress, win gifts, sale clock and shop
 * packs. Tests start a Driver, attach a control to it and read results from the control, the saved
 * state in Utils or the shell's log. They share one authored catalogue, so a test that needs other
 * data builds a changed copy and passes that to StartControl.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Foundation;

public sealed class GameControlTests
{
    /// <summary>
    /// Loaded once and shared by the tests of this class, so nothing may write to it; use "with"
    /// and copied arrays for variants.
    /// </summary>
    static readonly Catalogue Authored = Catalogue.Load(ContentFolder.Shipped);

    [Fact]
    public void The_roster_shows_the_starters_and_the_saved_heroes_of_its_own_game()
    {
        // An earlier game unlocks a hero and is closed first. Had that unlock leaked through
        // shared data, Ombrix would turn up in the second game's roster.
        using (var other = new Driver()) other.StartControl().UnlockCharacter(CharacterId.Ombrix);
        using var game = new Driver(Saves.With("""{"Character_Dresk": 1}"""));
        var roster = game.StartControl().GetPlayerInfos;

        Assert.Equal(Authored.PlayerData.PlayerInfos.Select(hero => hero.Id), roster.Select(hero => hero.Id));
        Assert.Equal(
            Authored.PlayerData.UnlockIds.Append(CharacterId.Dresk).Order(),
            roster.Where(hero => hero.State != State.Locked).Select(hero => hero.Id).Order());
        // Unlocking must mark the game's own roster entries and leave the shared catalogue's
        // heroes locked.
        Assert.All(Authored.PlayerData.PlayerInfos, hero => Assert.Equal(State.Locked, hero.State));
    }

    [Fact]
    public void A_hero_and_a_tournament_are_there_after_a_restart()
    {
        // One Setup serves both runs, which is how the save outlives the first game. The first
        // must be disposed before the second starts.
        var computer = new Setup();
        using (Driver.StartAtHome(computer))
        {
            GameControl.Instance.UnlockCharacter(CharacterId.Dresk);
            GameControl.Instance.CreateTournament();
            GameControl.Instance.SetTournamentWin();
        }

        using var game = Driver.Start(computer);
        Assert.Equal(State.Unlocked, GameControl.Instance.GetCharacterState(CharacterId.Dresk));
        Assert.Equal(2, GameControl.Instance.GetTournamentData.Rounds.Count);
    }

    [Fact]
    public void Of_two_entries_for_one_fighter_the_first_holds()
    {
        using var game = new Driver();
        var first = Authored.CharacterData.CharacterInfos[0];
        // The entries differ only in name, so the name read back tells which one was kept.
        var twice = Authored.CharacterData with { CharacterInfos = [first, first with { Name = "Impostor" }] };

        Assert.Equal(first.Name, game.StartControl(Authored with { CharacterData = twice }).GetCharacterName(first.Id));
        Assert.Equal([$"Contains Key {first.Id}"], game.Shell.Errors);
    }

    /// <summary>
    /// The last value is the index of the expected row in GameModeGifts, or null where the win
    /// should give nothing.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Versus, AiLevel.Level2, 0)]
    [InlineData(ModeType.Versus, AiLevel.Level6, 2)]
    [InlineData(ModeType.Versus, AiLevel.Level3, null)] // not on the menu
    [InlineData(ModeType.Training, AiLevel.Level2, null)]
    public void A_win_outside_the_story_fills_its_gifts_and_credits_nothing(ModeType mode, AiLevel level, int? row)
    {
        using var game = new Driver();
        var control = game.StartControl();
        (control.ModeType, control.AiLevel) = (mode, level);

        control.SetGameWin(1);

        var expected = row is null ? [] : control.GetGameModeInfo(mode).GameModeGifts[row.Value].Gifts;
        Assert.Equal(expected, control.Gifts);
        Assert.Equal(expected, control.GetGifts(mode));
        // Equal contents but another list, so that changing the control's gifts can't alter the
        // mode's own table.
        Assert.NotSame(expected, control.Gifts);
        Assert.Equal(1000, Utils.Golds);
    }

    /// <summary>
    /// The closing hours follow from the sums: 08:00 plus 7200 s is 10:00, and 12:30 plus 5400 s is
    /// 14:00. At the closing hour itself nothing is left. Fractions of the current second are
    /// dropped, so 09:59:30.9 still gives 30.
    /// </summary>
    [Theory]
    [InlineData("07:59:59", 0)]
    [InlineData("08:00:00", 7200)]
    [InlineData("09:59:30.9", 30)]
    [InlineData("10:00:00", 0)]
    [InlineData("12:30:00", 5400)]
    [InlineData("17:00:00", 3600)]
    [InlineData("22:30:00", 1800)]
    [InlineData("23:00:00", 0)]
    public void A_flash_sale_counts_down_to_its_closing_hour(string time, float secondsLeft)
    {
        using var game = new Driver();
        var control = game.StartControl();
        // Aims at the given time on the next day, so the clock moves forwards whatever hour it
        // stands at: from 15:00 to 08:00 is 17 hours.
        game.Setup.Clock.Advance(Time.Now.Date.AddDays(1) + TimeSpan.Parse(time) - Time.Now);

        Assert.Equal(secondsLeft, control.GetSaleTime());
    }

    [Fact]
    public void A_pack_is_owned_with_its_last_hero_and_only_the_first_pack_of_a_hero_is_looked_at()
    {
        using var game = new Driver();
        // A copied array, because Fill replaces its entries. Fill also relies on packs lying in
        // the order of their ids.
        PackageItem[] packs = [.. Authored.PackageData.Items];
        Fill(ShopPackageId.Starter, CharacterId.TavroSage, CharacterId.Dresk);
        Fill(ShopPackageId.Convenient, CharacterId.Dresk);
        Fill(ShopPackageId.OneForAll, CharacterId.Dresk, CharacterId.Ulmarr);
        var control = game.StartControl(Authored with { PackageData = new PackageData { Items = packs } });
        var shown = control.GetPlayerInfos.Single(hero => hero.Id == CharacterId.Dresk);

        // Dresk alone completes Convenient, yet no pack is owned: Starter is the first pack with
        // Dresk, it still lacks TavroSage, and the search ends there. TavroSage then completes
        // Starter, and Ulmarr completes OneForAll.
        Assert.Empty(OwnedAfter(CharacterId.Dresk));
        Assert.Equal([ShopPackageId.Starter], OwnedAfter(CharacterId.TavroSage));
        Assert.Equal([ShopPackageId.Starter, ShopPackageId.OneForAll], OwnedAfter(CharacterId.Ulmarr));
        // The entry was fetched before the unlock, so this shows that the roster's existing object
        // is updated along with the save.
        Assert.Equal((State.Unlocked, State.Unlocked), (shown.State, Utils.GetStateCharacter(CharacterId.Dresk)));
        Assert.Equal(["UNLOCK_CHARACTER_DRESK", "UNLOCK_CHARACTER_TAVROSAGE", "UNLOCK_CHARACTER_ULMARR"], SentEvents.Names);

        void Fill(ShopPackageId id, params CharacterId[] heroes) =>
            packs[(int)id] = packs[(int)id] with { Gifts = [.. heroes.Select(hero => new Gift(GiftType.Character, (int)hero))] };

        IEnumerable<ShopPackageId> OwnedAfter(CharacterId hero)
        {
            control.UnlockCharacter(hero);
            return Enum.GetValues<ShopPackageId>().Where(Utils.GetStateShopPackage);
        }
    }
}
