namespace TenBanners.Game.Combat;

/// <summary>The states of a fighter's animator. Each plays one clip.</summary>
public enum FighterMove
{
    Idle,
    RunFront,
    RunBack,
    Buff,
    Defense,
    Attack1,
    Attack2,
    Attack3,
    JumpFront,
    JumpBack,
    DashFront,
    DashBack,
    Hit1,
    Hit2,
    Hit3,
    Drop,
    GetUp,
    Landing,
    Skill1,
    Skill2,
    Skill3,
    Dead,
    Win,
}
