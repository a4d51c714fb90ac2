namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    protected const float FrontSpeed = 8.5f, BackSpeed = 6.375f;
    protected const float DashDistance = 7;

    const float DashSeconds = 0.3f;
    const float JumpForward = 5, JumpBackward = 3.75f, JumpHeight = 4, JumpSeconds = 0.5f;
    const float FallSecondsPerUnit = 0.098f;

    JumpState _jumpState;
    Node? _dashEffect;

    protected MoveState MoveState { get; set; }

    /// <summary>How long the fighter hangs in the air before it drops.</summary>
    protected virtual float LandingDelay => 0;

    /// <summary>Turns towards the opponent, and tells whether that took a turn.</summary>
    public bool SetFace()
    {
        if (Facing * (Opponent.Body.X - Body.X) >= 0) return false;

        Body.Scale = Facing > 0 ? GeneralIndex.LeftFace : GeneralIndex.RightFace;
        return true;
    }

    public abstract void EventMove(MoveState state);

    public void EventJump()
    {
        if (State != PlayerState.JUMP) return;

        float x = _jumpState switch
        {
            JumpState.FRONT => Ahead(JumpForward),
            JumpState.BACK => Ahead(-JumpBackward),
            _ => Body.X,
        };
        // The arc takes off from the top of the clip's hop, and comes down to the ground.
        StopMoving();
        Body.JumpTo(new Vector2(x, 0), JumpHeight, JumpSeconds).Eased(Ease.Linear).OnComplete(EndJumpArc);
    }

    public void EventEndJump()
    {
        Animator.BoolJump = 0;
        _jumpState = JumpState.IDLE;
        OnActionOver();
    }

    /// <summary>The idle clip's event: frees the fighter, unless something is still under way.</summary>
    public void EventResetIdle()
    {
        bool mayRest = State switch
        {
            PlayerState.IDLE => true,
            PlayerState.BUFF or PlayerState.DEFEND or PlayerState.MOVE => !Animator.HasStance,
            _ => !Animator.IsBusy && !_isCinematic,
        };
        if (!mayRest) return;

        State = PlayerState.IDLE;
        MoveState = MoveState.IDLE;
        _jumpState = JumpState.IDLE;
        _hitState = HitState.NORMAL;
        _currentRecoilAttack = 0;
        _currentRecoilHit = 0;
        if (_fallDone) AfterGetUpWait(Match.Player.CheckDefaultControl);
        _fallDone = false;
        OnIdle();
    }

    protected abstract void OnIdle();

    protected abstract void OnJumpLanded();

    protected abstract void OnDashOver();

    /// <summary>The x that lies a distance ahead, or behind if it is negative, within the walls.</summary>
    protected float Ahead(float distance) => GeneralIndex.WithinWalls(Body.X + Facing * distance);

    /// <summary>Walks or drifts towards x, but stops at the room of an opponent who stands its ground.</summary>
    protected void WalkTowards(float x, float speed) =>
        Body.X = BodySpacing.Limit(this, Maths.MoveTowards(Body.X, x, speed * Delta));

    /// <summary>Starts a jump the way the fighter walks. The arc itself waits for the clip's take-off.</summary>
    protected void StartJump()
    {
        State = PlayerState.JUMP;
        _jumpState = Animator.BoolWalk < 0 ? JumpState.BACK : Animator.BoolWalk > 0 ? JumpState.FRONT : JumpState.IDLE;
        Animator.BoolJump = _jumpState == JumpState.BACK ? -1 : 1;
    }

    protected void StartDash(float x, bool forward)
    {
        State = PlayerState.DASH;
        Mp -= Costs.Dash;
        Animator.BoolDash = forward ? 1 : -1;
        StopMoving();
        _dashEffect = GlobalPools.Show(PoolId.Dash, Body.Position, Facing);
        Body.MoveXTo(x, DashSeconds).OnUpdate(CarryDashEffect).OnComplete(EndDash);
    }

    void EndJumpArc()
    {
        _skill.CallBackJumpDown();
        OnJumpLanded();
    }

    void CarryDashEffect()
    {
        _dashEffect?.Position = Body.Position;
        _dashEffect?.Scale = Body.Scale;
    }

    void EndDash()
    {
        StopMoving();
        Animator.BoolDash = 0;
        OnDashOver();
    }

    void FallToGround()
    {
        State = PlayerState.FALL;
        Animator.BoolLanding = true;
        StopMoving();
        Body.MoveYTo(0, Body.Y * FallSecondsPerUnit).Delayed(LandingDelay).Eased(Ease.OutSine).OnComplete(Landing);
    }

    void Landing()
    {
        _skill.CallBackJumpDown();
        Animator.BoolLanding = false;
        OnActionOver();
    }

    void StopMoving()
    {
        Tweens.Kill(Body);
        _dashEffect?.Active = false;
        _dashEffect = null;
    }
}
