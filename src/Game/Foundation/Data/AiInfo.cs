namespace TenBanners.Game.Foundation.Data;

/// <summary>The decision tables of the opponent at one level.</summary>
public sealed record AiInfo
{
    /// <summary>Names the difficulty in analytics events.</summary>
    public required string Name { get; init; }

    public required AiLevel AiLevel { get; init; }

    public required AiBase AiBase { get; init; }

    public required AiFull AiFull { get; init; }

    public required AiDefense AiDefense { get; init; }

    public required AiBreaking AiBreaking { get; init; }

    /// <summary>The percent chance of striking back when hit.</summary>
    public required int CounterAttack { get; init; }

    /// <summary>The percent chance of going on charging mana.</summary>
    public required int ContinuousBuff { get; init; }
}
