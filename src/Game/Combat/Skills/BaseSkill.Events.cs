using TenBanners.Engine.Animation;

namespace TenBanners.Game.Combat;

// The events that every fighter's clips may raise.
public abstract partial class BaseSkill
{
    /// <summary>How far ahead a strike of the chain reaches.</summary>
    protected virtual float ReachOf(int stt) => Fighter.Reach;

    [AnimationEvent]
    protected virtual void Skill1() => FireSkill1(GlobalPools.Take(PoolId.Bullet), Anchor(1, ChestHeight));

    [AnimationEvent]
    protected virtual void StartJump() => Hop(rise: 2, seconds: 0.15f);

    /// <summary>Ends a teleport within reach of the opponent, but never beyond a wall.</summary>
    [AnimationEvent]
    protected virtual void StopTele()
    {
        Node.Position = BeforeOpponent(Fighter.Reach);
        WarnAi();
    }

    [AnimationEvent]
    void StartTele() => GlobalPools.Show(PoolId.Blink, Position, Facing);

    [AnimationEvent]
    void NormalAttack(int stt)
    {
        if (Fighter.State != PlayerState.ATTACK || !LineHits(ReachOf(stt), height: 0)) return;

        float ratio = stt switch
        {
            1 => Ratio.Hit1,
            2 => Ratio.Hit2,
            3 => Ratio.Hit3,
            4 => Ratio.Hit4,
            Fighter.FinishingBlow => Ratio.Hit5,
            _ => 0,
        };
        bool push = stt == Fighter.FinishingBlow;
        Fighter.Opponent.TakeDamage(Fighter.GetDamage(ratio), push, SpeciesDamage.Normal, stt, mustFall: true);
    }

    /// <summary>Shows an effect of the pool at the fighter's feet, only for the eye: it leaves no mark, and is not held.</summary>
    [AnimationEvent]
    void Flourish(int index) => Parts.Pool.GetPooledObject(index).ShowAt(Position, Facing);

    /// <summary>Tilts the cinematic up to a charge that is held overhead.</summary>
    [AnimationEvent]
    void SkillLookUp() => Parts.CameraTarget.MoveYTo(OverheadFocus, LookUpSeconds).Eased(Ease.InOutCubic);

    [AnimationEvent]
    void SkillStopTuLuc() => GameController.Instance.FogUnActive();

    [AnimationEvent]
    void SkillEndPlayCam()
    {
        Tweens.Kill(Parts.CameraTarget);
        Parts.CameraTarget.Y = StandingFocus;
        GameController.Instance.ZoomOut(Parts.CameraTarget, Side, check: Side == CharacterType.Enemy);
        WarnAi();
    }

    [AnimationEvent]
    void Buff()
    {
        if (Fighter.EventBuff()) _buff ??= GlobalPools.Show(PoolId.Buff, Position, Facing);
    }

    [AnimationEvent]
    void Run_Back() => Fighter.EventMove(MoveState.BACK);

    [AnimationEvent]
    void Run_Front() => Fighter.EventMove(MoveState.FRONT);

    [AnimationEvent]
    void Defend() => Fighter.EventDefend();

    [AnimationEvent]
    void EndHit() => Fighter.EventEndHit();

    [AnimationEvent]
    void Jump() => Fighter.EventJump();

    [AnimationEvent]
    void EndJump() => Fighter.EventEndJump();

    [AnimationEvent]
    void EndAttack(int stt) => Fighter.EventEndAttack(stt);

    [AnimationEvent]
    void EndSkill() => Fighter.EventEndSkill();

    [AnimationEvent]
    void ResetIdle() => Fighter.EventResetIdle();
}
