using System.Text;

namespace TenBanners.Engine.Rendering;

/// <summary>One letter at one size, thickened all round by <paramref name="Outline"/>. Its origin is on the baseline.</summary>
public readonly record struct Glyph(Typeface Face, Rune Letter, float Size, float Outline);
