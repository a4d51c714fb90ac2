namespace TenBanners.Game.Combat;

/// <summary>What a fighter is doing.</summary>
public enum PlayerState
{
    IDLE,
    MOVE,
    JUMP,
    DASH,

    /// <summary>Charging mana.</summary>
    BUFF,
    DEFEND,

    /// <summary>Dropping back to the ground, on its feet.</summary>
    FALL,
    ATTACK,
    SKILL,

    /// <summary>Any reaction to a blow, a knock-down too.</summary>
    HIT,
    WIN,
    DEAD,
}
