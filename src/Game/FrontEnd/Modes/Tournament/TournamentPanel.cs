/*
 * Shows the saved tournament and carries out what the player decides. Initialize picks the buttons
 * by its type: Ready offers fighting or giving up, Lose only a new start, Win only the claim.
 * Fighting copies the pair into GameControl and starts the game. Claiming and giving up both go
 * through End, which removes the tournament, tells the listener and hides the screen.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>The running tournament as a bracket. It starts the next bout, pays the champion, or gives up.</summary>
public sealed partial class TournamentPanel : Widget
{
    /// <summary>Called when the tournament ends here, claimed or abandoned.</summary>
    public Callback? OnResetTournament { get; set; }

    static GameControl Control => GameControl.Instance;

    public void Initialize()
    {
        // With no saved tournament the widgets are left as they were.
        if (!Utils.IsHasTournament) return;

        var tournament = Control.GetTournamentData;
        _bracket.Show(tournament);
        _roundText.Source = () => Caption(tournament);
        _prize.Show(ModeKit.TournamentPrize());
        _btnFight.Active = tournament.Type == Type.Ready;
        _btnClaim.Active = tournament.Type == Type.Win;
        _btnReset.Active = tournament.Type != Type.Win;
        PlaceReset(isAlone: tournament.Type == Type.Lose);
    }

    public void ButtonFight()
    {
        Kit.Click();
        // The last round is the one in play, and its first two fighters are the player and the
        // rival, in that order.
        var fighters = Control.GetTournamentData.Rounds[^1].Fighters;
        (Control.PlayerId, Control.EnemyId) = (fighters[0].CharacterId, fighters[1].CharacterId);
        Log.Info($"Tournament bout: {Control.PlayerId} against {Control.EnemyId}");
        // This screen offers no boosters, so flags still set from another mode are cleared before
        // the bout.
        Control.BoosterDamage = Control.BoosterHp = Control.BoosterMp = false;
        RootManager.Instance.PlayGame();
    }

    public void ButtonReward()
    {
        Kit.Click();
        Utils.ProfilerTournament++;
        Utils.AddAchievement(AchievementType.FinishTournament);
        // The saved tournament is already gone when the prize is paid, so it can't be claimed a
        // second time.
        End();
        ModeKit.Pay(Control.GetGifts(ModeType.Tournament));
    }

    public void ButtonNewTournament()
    {
        Kit.Click();
        End();
    }

    /// <summary>The round being fought, or how the tournament ended.</summary>
    internal static string Caption(TournamentData tournament) => tournament.Type switch
    {
        Type.Win => $"<color=yellow>{ModeKit.Text["youWin"].Text}</color>",
        Type.Lose => $"<color={LoseColour.ToHex()}>{ModeKit.Text["youLose"].Text}</color>",
        _ => ModeKit.Text["round"].Text + RoundName(tournament.Rounds[^1].Fighters.Count),
    };

    /// <summary>
    /// Takes the number of fighters, not of bouts: 2 is the final, 4 the semifinal, 8 reads "1-4"
    /// and 16 reads "1-8".
    /// </summary>
    static string RoundName(int fighters) => fighters switch
    {
        <= 2 => ModeKit.Text["final"].Text,
        <= 4 => ModeKit.Text["semifinal"].Text,
        _ => $"1-{fighters / 2}",
    };

    void End()
    {
        // Removed before the callback runs, so the listener already finds no tournament.
        Utils.RemoveTournament();
        OnResetTournament?.Invoke();
        Active = false;
    }
}
