using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Balance;

/// <summary>How one match went for the player.</summary>
public readonly record struct Outcome(bool IsWon, bool IsTimeOut, float Seconds);

/// <summary>Plays versus matches between equal fighters: the same hero on both sides, one of them the computer.</summary>
public static class Trial
{
    const float Overtime = 30;

    static readonly CharacterId[] Heroes = [.. Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random && id.IsHero())];

    /// <summary>Plays a match to its result, with a contender at the keyboard.</summary>
    public static Outcome Fight(AiLevel level, int seed, Func<Driver, Dice, Contender> contender)
    {
        var dice = new Dice(unchecked(seed * 69621 + 7));
        var hero = dice.Pick(Heroes);
        using var game = Driver.StartMatch(new Bout(ModeType.Versus, hero, hero, level), new Setup { Seed = seed });
        return PlayOut(game, contender(game, dice));
    }

    /// <summary>Plays the match that is on until it has a result.</summary>
    public static Outcome PlayOut(Driver game, Contender player)
    {
        var match = game.Match;
        int limit = (int)((GameController.MaxTimer + Overtime) * Time.StepsPerSecond);
        int steps = 0;
        for (; match.GameState != GameState.End; steps++)
        {
            if (steps == limit) throw new DrivingException("The match never ends.");

            player.Play();
            game.Step();
        }

        player.LetGo();
        bool isTimeOut = match.Timer <= 0;
        return new Outcome(!isTimeOut && match.Enemy.Hp <= 0, isTimeOut, (float)steps / Time.StepsPerSecond);
    }
}
