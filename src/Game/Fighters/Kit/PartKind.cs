namespace TenBanners.Game.Fighters.Kit;

/// <summary>The kit's folders. Where two parts paint the same slot, the later kind lies on top.</summary>
public enum PartKind
{
    Back,
    Scarf,
    Sash,
    Tail,
    Legs,
    Greaves,
    Feet,
    Torso,
    Skirt,
    Tabard,
    Belt,
    Chest,
    Arms,
    Bracers,
    Hands,
    Shoulder,
    Weapon,
    Mask,
    Hair,
    Headgear,
}
