namespace TenBanners.Game.Fighters.Rigging;

/// <summary>The bones of the rig. Those that are not one of a pair count as near.</summary>
public enum Bone
{
    Chest,
    Back,
    Waist,
    Head,
    Hair,
    Cape,
    Scarf,
    Sash,
    Tail,
    Robe,
    Tabard,
    Skirt,
    Thigh,
    Shin,
    Foot,
    Shoulder,
    UpperArm,
    Forearm,
    Fist,
    OpenHand,
    Weapon,
    Shield,
    Charm,
}
