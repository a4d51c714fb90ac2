/*
 * Ends a fight for both sides: the loser either falls backwards in slow motion from a standing
 * knock-out or, already on the ground after a knock-down, jumps to the clip's end, and the winner
 * strikes a pose.
 */
namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    const float DeathClipSpeed = 0.75f;
    const float SlowMotion = 0.3f, SlowDownSeconds = 0.25f, SpeedUpSeconds = 0.5f;
    const float DeathFlight = 2.5f, DeathSlide = 4, DeathMoveSeconds = 0.5f;

    protected abstract SoundType DeathCry { get; }

    /// <summary>Strikes the winner's pose.</summary>
    public void SetWin()
    {
        _skill.Reset();
        State = PlayerState.WIN;
        Animator.BoolWin.Set();
    }

    /// <param name="nextToLastFrame">Whether the fighter already lies on the ground, from a knock-down.</param>
    void Dead(bool nextToLastFrame)
    {
        // Must come first, as it leaves the state at IDLE and the animator at speed 1, which would
        // undo the DEAD state and slowed clip set below.
        StopAction(setIdle: true);
        BtnDead(nextToLastFrame);
        Match.SetDead(CameraView, Side);
        if (nextToLastFrame) Opponent.StopAction(setIdle: true);
        else FallInSlowMotion();

        AudioManager.Instance.Play(DeathCry);
    }

    void BtnDead(bool nextToLastFrame)
    {
        State = PlayerState.DEAD;
        Animator.BoolDead.Set();
        _skill.CallBackDead();
        if (nextToLastFrame) Animator.PlayDeadAtLastFrame();
    }

    void FallInSlowMotion()
    {
        SetAnimator(DeathClipSpeed);
        if (IsNormalDamage) _skill.ShowHitFlash(SoundType.Hit1);
        ChangeTimeScale(1, SlowMotion, SlowDownSeconds);
        // Measured before the body moves, so both legs count from one spot: at x 0 facing right,
        // it flies to -2.5, then slides to -4, not -6.5.
        float rest = Ahead(-DeathSlide);
        StopMoving();
        Body.MoveXTo(Ahead(-DeathFlight), DeathMoveSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            Opponent.StopAction(setIdle: true);
            SetAnimator(1);
            ChangeTimeScale(SlowMotion, 1, SpeedUpSeconds);
            Body.MoveXTo(rest, DeathMoveSeconds).Eased(Ease.OutSine);
        });
    }

    void ChangeTimeScale(float from, float to, float seconds) => this.Animate(from, to, seconds, scale => Time.Scale = scale);
}
