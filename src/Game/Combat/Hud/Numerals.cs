using System.Globalization;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Whole numbers as text, made once, so that counting in a fight allocates nothing.</summary>
static class Numerals
{
    public const string Digits = "0123456789";

    static readonly string[] Small = [.. Enumerable.Range(0, 1000).Select(Write)];

    public static string Of(int number) => (uint)number < Small.Length ? Small[number] : Write(number);

    /// <summary>The nearest whole number, and no less than 0.</summary>
    public static string Rounded(float number) => Of(Math.Max(0, (int)MathF.Round(number)));

    static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);
}
