namespace TenBanners.Game.Combat;

/// <summary>The way of a walk, as the fighter faces.</summary>
public enum MoveState
{
    IDLE,
    BACK,
    FRONT,
}
