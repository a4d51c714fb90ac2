namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    /// <summary>The hit clip that follows the two light ones.</summary>
    const int PushBack = 3;

    const float PushDistance = 6, ReboundWithin = 3, PushSeconds = 0.65f;
    const float HitRecoil = 0.15f;
    const float KnockDownDistance = 3;
    const float GetUpWait = 0.35f, GetUpWaitUnderJumper = 0.75f;

    HitState _hitState;
    int _oldHit;
    float _currentRecoilHit;

    /// <summary>Where the running push-back had taken the body by the last step.</summary>
    float _pushedFrom;

    /// <summary>Whether the running push-back throws the fighter off the wall behind it, back past the one who struck.</summary>
    bool _rebounds;

    /// <summary>Whether the fighter is being thrown off a wall, which carries it through the other as a dash does.</summary>
    bool IsRebounding => _hitState == HitState.PUSH && _rebounds;

    /// <summary>A knock-down still owes its second wait, at the next return to idle.</summary>
    bool _fallDone;

    public bool IsNotFall => _hitState != HitState.FALL;

    /// <summary>Whether the fighter is on its way down from a knock-down, or lies there to die.</summary>
    public bool IsGoingDown => Animator.BoolDrop || Hp <= 0;

    public void EventEndHit()
    {
        if (_hitState != HitState.NORMAL) return;

        if (MustFall && IsAirborne && Match.GameState != GameState.End) BtnDrop();
        else _currentRecoilHit = HitRecoil;
    }

    /// <summary>Counts down the pause that follows a light hit.</summary>
    void StepHitRecoil()
    {
        if (_hitState != HitState.NORMAL || !RunsOut(ref _currentRecoilHit)) return;

        EndHitClip();
        if (IsAirborne) FallToGround();
    }

    protected virtual void LogFall(string message) { }

    static int OtherLightHit(int clip) => clip == 1 ? 2 : 1;

    void BtnHit(int getHit)
    {
        _oldHit = getHit;
        State = PlayerState.HIT;
        if (_hitState != HitState.NORMAL) return;

        if (getHit == PushBack && IsAirborne)
        {
            LogFall("Fall Push");
            BtnDrop();
            return;
        }

        Animator.BoolHit = getHit;
        _currentRecoilHit = 0;
        SetSkeletonGhost(true);
        if (getHit == PushBack) HitPush();
    }

    void HitPush()
    {
        _hitState = HitState.PUSH;
        AudioManager.Instance.Play(SoundType.Hit5);
        StopMoving();
        float roomBehind = GeneralIndex.RightTarget.X + Facing * Body.X;
        _rebounds = roomBehind < ReboundWithin;
        _pushedFrom = Body.X;
        Body.MoveXTo(Ahead(_rebounds ? PushDistance : -PushDistance), PushSeconds)
            .Eased(IsNormalDamage ? Ease.OutSine : Ease.InQuad)
            .OnUpdate(StopPushAtTheOther)
            .OnComplete(EndHitClip);
    }

    /// <summary>A push-back ends where the other's body begins.</summary>
    void StopPushAtTheOther()
    {
        float pushedTo = Body.X;
        Body.X = _pushedFrom;
        Body.X = _pushedFrom = BodySpacing.Limit(this, pushedTo);
    }

    void EndHitClip()
    {
        Animator.BoolHit = 0;
        SetSkeletonGhost(false);
        OnActionOver();
    }

    void BtnDrop()
    {
        SetAnimator(1);
        State = PlayerState.HIT;
        Animator.BoolHit = 0;
        Animator.BoolDrop = true;
        _hitState = HitState.FALL;
        HitFall();
    }

    void HitFall()
    {
        StopMoving();
        if (!Opponent.IsAirborne && Opponent.Hp > 0) Opponent.StopAction(setIdle: true);
        Match.SetGameState(GameState.Motion);
        SetSkeletonGhost(true);
        _fallDone = true;
        var ground = new Vector2(Ahead(-KnockDownDistance), 0);
        Body.MoveTo(ground, Vector2.Distance(Body.Position, ground) * FallSecondsPerUnit)
            .Eased(Ease.InSine)
            .OnComplete(HitGround);
    }

    void HitGround()
    {
        _skill.CallBackJumpDown();
        Animator.BoolDrop = false;
        SetSkeletonGhost(false);
        AfterGetUpWait(() =>
        {
            if (Hp <= 0) Dead(nextToLastFrame: true);
            else OnActionOver();
        });
    }

    /// <summary>Lets play go on after a knock-down, unless the match has ended meanwhile.</summary>
    void AfterGetUpWait(Action then) => this.After(Opponent.IsAirborne ? GetUpWaitUnderJumper : GetUpWait, () =>
    {
        if (Match.GameState == GameState.End) return;

        Match.ResumeAfterFall();
        then();
    });
}
