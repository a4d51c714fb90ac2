namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    /// <summary>Whether a blow or a stop keeps a running push-back or knock-down on record until the next idle.</summary>
    protected virtual bool RemembersReaction => false;

    /// <summary>Sets the animator's speed. At 0 the body's moves are held too, until it is back at 1.</summary>
    public void SetAnimator(float setSpeed)
    {
        Animator.Speed = setSpeed;
        if (setSpeed is <= 0 or >= 1) Tweens.SetPaused(Body, paused: setSpeed <= 0);
    }

    /// <summary>Cuts off whatever the fighter is doing.</summary>
    /// <param name="setIdle">Also drops what its skill holds and sends it to idle, on the ground.</param>
    public void StopAction(bool setIdle)
    {
        ResetActionBoolIfActive(resetHitPush: false);
        if (!setIdle) return;

        _skill.Reset();
        SetAnimator(1);
        ResetDefaultBoolIfActive();
        SetSkeletonGhost(false);
        Animator.BoolSkill1.Reset();
        Animator.BoolIdle.Set();
        if (IsAirborne && !Animator.BoolDrop) FallToGround();
    }

    /// <summary>Lets go of walk, charge and block.</summary>
    protected void ResetDefaultBoolIfActive()
    {
        Animator.BoolWalk = 0;
        Animator.BoolBuff = false;
        Animator.BoolDefend = false;
    }

    protected abstract void OnActionReset();

    void ResetActionBoolIfActive(bool resetHitPush)
    {
        // A knock-down's flight is never cut short: its landing is what lets play go on.
        bool cutsPush = resetHitPush && _hitState == HitState.PUSH;
        if (State == PlayerState.HIT ? cutsPush : !Animator.BoolDrop) StopMoving();
        if (State == PlayerState.HIT && (cutsPush || !RemembersReaction))
        {
            _hitState = HitState.NORMAL;
            SetSkeletonGhost(false);
        }

        if (Match.IsZooming(CameraView)) Match.ZoomOut(CameraView, Side, check: false);
        Animator.BoolJump = 0;
        Animator.BoolDash = 0;
        Animator.BoolLanding = false;
        Animator.BoolAttack = 0;
        Animator.BoolHit = 0;
        _isCinematic = false;
        _currentRecoilAttack = 0;
        _currentRecoilHit = 0;
        BoolSkillReset(force: false);
        State = PlayerState.IDLE;
        OnActionReset();
    }

    void BoolSkillReset(bool force)
    {
        Animator.BoolSkill2.Reset();
        Animator.BoolSkill3.Reset();
        if (!force || Animator.BoolDrop) return;

        if (IsAirborne) FallToGround();
        else Animator.BoolIdle.Set();
    }

    void SetSkeletonGhost(bool set) => _skill.Parts.Puppet.LeavesGhosts = set;
}
