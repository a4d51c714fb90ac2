using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Decision tables with no surprises in them.</summary>
static class Minds
{
    /// <summary>An opponent who knows only these moves, whatever its mana, and reacts to nothing.</summary>
    public static AiInfo Only(params AiType[] moves)
    {
        var table = Table(moves);
        return new AiInfo
        {
            Name = "Test",
            AiLevel = AiLevel.Level1,
            AiBase = new()
            {
                Duration = 0.5f,
                StatsMp0 = table,
                StatsMp1 = table,
                StatsMpDash = table,
                StatsMp2 = table,
                StatsMp3 = table,
            },
            AiFull = new() { Duration = 0.5f, StatsNoTransform = table },
            AiDefense = new() { Duration = 0.1f, Percent = 0, Stats = Table(AiType.Defense) },
            AiBreaking = new() { Duration = 0.1f, Percent = 0, StatsMp0 = [], StatsMp1 = [], StatsMpDash = [] },
            CounterAttack = 0,
            ContinuousBuff = 0,
        };
    }

    /// <summary>A versus match against an opponent with these tables.</summary>
    public static Driver Fight(AiInfo mind, CharacterId enemy = CharacterId.Dresk)
    {
        var game = Driver.StartMatch(new Bout(ModeType.Versus, Enemy: enemy));
        game.Enemy.AiInfo = mind;
        return game;
    }

    static AiStats[] Table(params AiType[] moves) => [.. moves.Select(move => new AiStats { AiType = move, Percent = 100 })];
}
