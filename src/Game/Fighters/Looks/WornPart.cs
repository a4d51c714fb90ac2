using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters.Looks;

/// <summary>A part of a look: its file, the one side that it is worn on if not both, and its colours.</summary>
public sealed record WornPart(string File, Side? Side, IReadOnlyDictionary<Dye, Colour> Palette);
