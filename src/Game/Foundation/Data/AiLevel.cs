namespace TenBanners.Game.Foundation.Data;

/// <summary>The opponent's skill, from the gentlest up. Saved by value.</summary>
public enum AiLevel
{
    Level1,
    Level2,
    Level3,
    Level4,
    Level5,
    Level6,
    Level7,
    Level8,
}
