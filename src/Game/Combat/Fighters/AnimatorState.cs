namespace TenBanners.Game.Combat;

/// <summary>The kind of action that the opponent has decided on.</summary>
public enum AnimatorState
{
    Idle,
    Move,
    Buff,
    Defense,
    Action,
}
