/*
 * Colours are immutable values that combine channel by channel into new ones; only ToHex clamps,
 * so products and blends can leave the range from 0 to 1.
 */
using System.Globalization;

namespace TenBanners.Engine.Rendering;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // Takes six or eight digits after the hash, so the short #rgb form is refused.
        if (text is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value)) return false;

        // Eight digits hold alpha in the low byte: #ff000080 shifts down to 0xff0000, and 0x80
        // gives 128 / 255, about 0.5.
        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8).Faded((value & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Colour Faded(float alpha) => this with { A = A * alpha };

    /// <summary>As <c>#rrggbb</c>.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>
    /// Clamping keeps a channel to two hex digits; 0.5 gives 127.5, which rounds to the even 128,
    /// written 80.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
