namespace TenBanners.Game.Fighters.Kit;

/// <summary>The roles that a look's palette gives a colour to.</summary>
public enum Dye
{
    Main,
    Second,
    Trim,
    Accent,
    Skin,
    Face,
    Eye,
    Hair,
    Sash,
    Scarf,
    Wrap,
    Leather,
    Fur,
    Bone,
    Plate,
    Steel,
    Gem,

    /// <summary>Behind the portrait.</summary>
    Backdrop,
}
