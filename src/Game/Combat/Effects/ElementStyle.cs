namespace TenBanners.Game.Combat;

/// <summary>An element as it is authored.</summary>
/// <param name="Motif">Its large shape, in <c>effects/motifs</c>, which also names its motion.</param>
/// <param name="Mote">Its small shape, in <c>effects/motes</c>.</param>
/// <param name="Colours">Ink, deep, main, light and core.</param>
public sealed record ElementStyle(string Motif, string Mote, IReadOnlyList<Colour> Colours);
