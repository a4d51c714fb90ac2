using System.Text.Json.Nodes;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Spin;
using TenBanners.Tests.Engine.Audio;
using TenBanners.Tests.Game.FrontEnd;
using TenBanners.Workshop.Soak;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>Edits that an author may well make pass the start's check, and the game then plays what they made.</summary>
public sealed class SensibleEditTests
{
    const string Characters = "catalogue/characters.json", Ai = "catalogue/ai.json", Wheel = "rewards/wheel.json", App = "settings/app.json";

    /// <summary>Cut short, so that a fight that nobody wins ends on the clock soon enough.</summary>
    const float MatchSeconds = 40;

    const int Draws = 2000;

    public static TheoryData<string> Cases => [.. Edits.Keys];

    static Dictionary<string, (Action<BrokenContent> Edit, Action<BrokenContent> Play)> Edits { get; } = new()
    {
        ["a hero of 1 hp"] = (content => content.Set(Characters, "characterInfos[0].characterStats.hp", 1), content => Fight(content, 1)),
        ["a hero of 100000 hp"] = (content => content.Set(Characters, "characterInfos[0].characterStats.hp", 100000), content => Fight(content, 100000)),
        ["a hero of 100000 damage"] = (content => content.Set(Characters, "characterInfos[0].characterStats.damage", 100000), content => Fight(content)),
        ["an opponent's weight of 0"] = (content => content.Json(Ai, tree => Level(tree)["aiBase"]!["statsMp1"]![0]!["percent"] = 0), content => Fight(content)),
        ["an opponent's tables of one row"] = (content => content.Json(Ai, tree =>
        {
            foreach (string table in (string[])["statsMp0", "statsMp1", "statsMpDash", "statsMp2", "statsMp3"])
                Level(tree)["aiBase"]![table] = new JsonArray(new JsonObject { ["aiType"] = "Move", ["percent"] = 100 });
            Level(tree)["aiDefense"]!["stats"] = new JsonArray(new JsonObject { ["aiType"] = "Defense", ["percent"] = 1 });
        }), content => Fight(content)),
        ["a level whose first clear pays one gift"] = (content => content.Remove("story/01-demon.json", "storyLevels[2].firstGift[1]"),
            content => Fight(content, bout: new Bout(ModeType.Story, Player: CharacterId.Tavro, StoryLevel: 2))),
        ["music at 0"] = (content => content.Set("audio/audio.json", "musicVolume", 0), Listen),
        ["a wheel slot at 0 %"] = (content => content.Set(Wheel, "gifts[7].percent", 0).Set(Wheel, "gifts[0].percent", 29), Spin),
        ["a store address"] = (content => content.Set(App, "storePagePrefix", "https://example.org/app/"), Rate),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sensible_edit_passes_the_check_and_plays(string edit)
    {
        var (change, play) = Edits[edit];
        using var content = new BrokenContent();
        change(content);

        Assert.Empty(content.Faults);
        play(content);
    }

    /// <summary>The opponent that the versus matches of these tests meet.</summary>
    static JsonNode Level(JsonNode tree) => tree["aiInfos"]!.AsArray().Single(level => (string?)level!["aiLevel"] == "Level4")!;

    /// <summary>A match between fighters and a mind of the edited catalogue, pressed at random until it has a result.</summary>
    static void Fight(BrokenContent content, float? heroHp = null, Bout? bout = null)
    {
        bout ??= new Bout(ModeType.Versus, Player: CharacterId.Tavro, Enemy: CharacterId.Tavro);
        using var game = Driver.StartAtHome();
        Agree(GameControl.Instance, bout);
        RootManager.Instance.PlayGame();

        // The catalogue is read in a step of the load, and the latest step comes first: the edited one takes over
        // once the match has registered its own, and carries the same terms.
        game.WaitUntil(() => GameController.Existing is not null);
        Agree(game.Attach(new GameControl(Catalogue.Of(new ContentFolder(content.Root)))), bout);
        game.WaitForLoad();
        game.TapDialogueUntil(() => game.Match.GameState == GameState.Playing);
        if (heroHp is float hp) Assert.Equal(hp, game.Match.Player.MaxHp);

        game.Match.Timer = MatchSeconds;
        var (masher, referee) = (new Masher(game, new Dice(seed: 3), stepsPerPress: 6), new Referee(game));
        for (int step = 0; game.Match.Results == 0 && step < 2 * MatchSeconds * Time.StepsPerSecond; step++)
        {
            masher.Mash();
            game.Step();
            referee.Watch();
        }

        Assert.Equal(1, game.Match.Results);
        Assert.Empty(game.Shell.Errors);
    }

    static void Agree(GameControl control, Bout bout)
    {
        (control.PlayerId, control.EnemyId, control.ModeType, control.AiLevel) = (bout.Player, bout.Enemy, bout.Mode, bout.Level);
        (control.CurrentMapStory, control.CurrentLevelStory) = (bout.Map, bout.StoryLevel);
    }

    /// <summary>The edited mix, played: the music is silent and the sounds are not.</summary>
    static void Listen(BrokenContent content)
    {
        using var game = new Driver();
        game.Attach(new AudioManager(new ContentFolder(content.Root)));
        AudioManager.Instance.Play(MusicType.Home);
        Assert.Equal(0, game.Listen(1).Peak());

        AudioManager.Instance.Play(SoundType.Win);
        Assert.True(game.Listen(0.5f).Peak() > 0);
    }

    /// <summary>The wheel's draw over the edited slots: it never stops on the one that can't be drawn.</summary>
    static void Spin(BrokenContent content)
    {
        var slots = WheelSettings.Of(new ContentFolder(content.Root)).Gifts;
        using var game = new Driver();

        var drawn = Enumerable.Range(0, Draws).Select(_ => MyMathf.Random(slots, static slot => slot.Percent)).ToHashSet();
        Assert.DoesNotContain(7, drawn);
        Assert.Equal(Enumerable.Range(0, slots.Count).Where(slot => slots[slot].Percent > 0), drawn.Order());
    }

    /// <summary>The settings' rating button leads to the edited store's page.</summary>
    static void Rate(BrokenContent content)
    {
        var settings = AppSettings.Of(new ContentFolder(content.Root));
        string prefix = settings.StorePagePrefix!;
        using var game = HomeGame.Start(save: () => Utils.IsRate = false);
        game.Attach(new RootManager(settings));
        game.Press("Settings");
        game.Press("Rate");

        Assert.Equal([prefix + AppInfo.Identifier], game.Shell.OpenedUrls);
    }
}
