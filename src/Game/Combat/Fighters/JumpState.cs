namespace TenBanners.Game.Combat;

/// <summary>The way of a jump, as the fighter faces.</summary>
public enum JumpState
{
    IDLE,
    BACK,
    FRONT,
}
