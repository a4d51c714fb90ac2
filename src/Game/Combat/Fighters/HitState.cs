namespace TenBanners.Game.Combat;

/// <summary>The kind of a reaction to a blow: a light hit, a push-back or a knock-down.</summary>
public enum HitState
{
    NORMAL,
    PUSH,
    FALL,
}
