namespace TenBanners.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    readonly Random _random = new(seed);

    /// <summary>For whatever decides play.</summary>
    public static Dice Game => Stage.Current.Dice;

    /// <summary>For whatever is only seen, so that looks never change an outcome.</summary>
    public static Dice Visual => Stage.Current.VisualDice;

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => _random.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>Whether a draw from 0 to 99 falls below <paramref name="percent"/>.</summary>
    public bool Percent(float percent) => Range(0, 100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
