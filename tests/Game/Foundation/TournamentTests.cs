/*
 * Follows a knockout tournament from the draw to its champion, and its record through a restart or
 * damage. GameControl draws and advances the bracket, while Utils.GetTournament reads back the
 * saved record, so most checks look at what was stored. NewRecord makes a draw in a driver of its
 * own and returns its text, which GameWith puts into the save of a second driver, whole or
 * altered.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Tests.Game.Foundation;

public sealed class TournamentTests
{
    [Theory]
    [InlineData(CharacterId.TavroFyrax, 25)]
    [InlineData(CharacterId.JeddowKelvish, 26)]
    public void The_draw_puts_the_selected_hero_first_among_fifteen_different_others(CharacterId hero, int candidates)
    {
        using var game = new Driver(Saves.With($$"""{"Character": {{(int)hero}}}"""));
        var control = game.StartControl();
        HashSet<CharacterId> met = [];

        for (int i = 0; i < 30; i++)
        {
            control.CreateTournament();
            var entrants = Ids(Assert.Single(Utils.GetTournament().Rounds));
            // The player's hero holds slot 0, and sixteen distinct ids mean that nobody, the hero
            // included, is drawn twice.
            Assert.Equal((hero, 16, 16), (entrants[0], entrants.Count, entrants.Distinct().Count()));
            met.UnionWith(entrants.Skip(1));
        }

        // The count is exact, so thirty draws must bring up every candidate. With 15 of 25 drawn
        // evenly, one hero is missed thirty times with a chance of 0.4 to the power of 30, about
        // one in a trillion.
        Assert.Equal((candidates, CharacterId.Lenwy), (met.Count, met.Max()));
    }

    [Theory]
    [InlineData(0, Type.Lose)]
    [InlineData(1, Type.Lose)]
    [InlineData(3, Type.Lose)]
    [InlineData(4, Type.Win)]
    public void However_far_the_player_gets_the_bracket_ends_with_one_champion(int wins, Type standing)
    {
        using var game = new Driver();
        var control = game.StartControl();
        control.CreateTournament();
        for (int i = 0; i < wins; i++)
        {
            // The draw is the first round and each win adds the next, so i wins leave i + 1
            // rounds.
            Assert.Equal((Type.Ready, i + 1), (Utils.GetTournament().Type, Utils.GetTournament().Rounds.Count));
            control.SetTournamentWin();
        }

        control.SetTournamentLose(); // For a champion there is no bout left to lose.

        var saved = Utils.GetTournament();
        Assert.Equal(standing, saved.Type);
        // The bracket is complete even after an early defeat: losing the first bout still fills
        // the remaining rounds with the bouts of the others.
        Assert.Equal([16, 8, 4, 2, 1], saved.Rounds.Select(round => round.Fighters.Count));
        // The player heads the draw and one further round for each win.
        Assert.Equal(wins + 1, saved.Rounds.Count(round => Ids(round)[0] == Utils.CharacterId));
        foreach (var (round, next) in saved.Rounds.Zip(saved.Rounds.Skip(1)))
        {
            // Slots 0 and 1 meet for slot 0 of the next round, slots 2 and 3 for slot 1, and so
            // on, so the winners in order must equal the next round. The champion's round of one
            // has no successor and is therefore not split into bouts.
            var bouts = round.Fighters.Chunk(2).ToList();
            Assert.All(bouts, bout => Assert.Single(bout, fighter => fighter.Type == Type.Lose));
            Assert.Equal(Ids(next), bouts.Select(bout => bout.Single(fighter => fighter.Type == Type.Win).CharacterId));
        }
    }

    [Fact]
    public void A_tournament_goes_on_after_a_restart()
    {
        string record = NewRecord();
        // Pins the names, their order and the enums as numbers (Level4 is stored as 3), since
        // records already saved depend on them. The text stops at the second fighter, who is drawn
        // at random.
        Assert.StartsWith("""{"AiLevel":3,"Type":0,"Rounds":[{"Fighters":[{"CharacterId":0,"Type":0},{""", record);
        using var game = GameWith(record);
        var control = game.StartControl();

        control.SetTournamentWin();
        // This driver was not given an AiLevel, so Level4 can only have come from the record.
        Assert.Equal((AiLevel.Level4, 2), (Utils.GetTournament().AiLevel, Utils.GetTournament().Rounds.Count));

        Utils.RemoveTournament();
        // Removal clears the save, while GameControl keeps the bracket of two rounds it holds in
        // memory.
        Assert.Equal((false, 2), (Utils.IsHasTournament, control.GetTournamentData.Rounds.Count));
    }

    /// <summary>
    /// Only the first match is replaced: the first Type is the standing of the whole tournament and
    /// the first CharacterId the player's. The greedy brackets span the entire Rounds array, while
    /// the lazy patterns end with the first fighter.
    /// </summary>
    [Theory]
    [InlineData("}$", "")]
    [InlineData(".+", "null")]
    [InlineData("\"AiLevel\":3", "\"AiLevel\":8")]
    [InlineData("\"Type\":0", "\"Type\":1")] // won without a bout
    [InlineData("\"CharacterId\":0", "\"CharacterId\":57")]
    [InlineData("\"CharacterId\":0", "\"CharacterId\":99")]
    [InlineData("{\"CharacterId\":0.*?},", "")] // fifteen entrants
    [InlineData("{\"CharacterId\":0.*?}", "null")]
    [InlineData(@"\[.*\]", "[]")]
    [InlineData(@"\[.*\]", "[null]")]
    [InlineData(@"\[.*\]", "null")]
    public void A_damaged_record_counts_as_no_tournament(string pattern, string replacement)
    {
        using var game = GameWith(new Regex(pattern).Replace(NewRecord(), replacement, count: 1));

        Assert.Empty(game.StartControl().GetTournamentData.Rounds);
        Assert.False(Utils.IsHasTournament);
        // One damaged record gives one error, although the tournament is asked for twice.
        Assert.Single(game.Shell.Errors);
    }

    static List<CharacterId> Ids(TournamentRound round) => [.. round.Fighters.Select(fighter => fighter.CharacterId)];

    /// <summary>
    /// The record is a JSON text kept as a string value inside the save, so JsonObject is used to
    /// escape its quotes.
    /// </summary>
    static Driver GameWith(string record) => new(Saves.With(new JsonObject { ["Tournament"] = record }.ToJsonString()));

    static string NewRecord()
    {
        using var game = new Driver();
        var control = game.StartControl();
        control.AiLevel = AiLevel.Level4;
        control.CreateTournament();
        return MyPref.GetString("Tournament", "");
    }
}
