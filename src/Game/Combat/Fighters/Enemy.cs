/*
 * Carries the opponent's decisions through from step to step. EnemyUpdate runs the countdown while
 * the fighter is idle, and otherwise steps the block or whatever other state is in progress.
 * Block, walk and charge keep the same countdown going, so that a defence scheduled meanwhile can
 * cut in. As actions end they set _accelerateAi, which shortens the next long wait, and a charge
 * also sets _finishBuff, which bars another straight after it. In training no reaction is
 * scheduled, and the dummy's own decisions only make it strike, during the lesson on blocking.
 */
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat;

/// <summary>The fighter whom the decision tables drive; in training, the dummy.</summary>
public sealed partial class Enemy(GameController gameController, FighterCorner corner)
    : Fighter(gameController, CharacterType.Enemy, corner)
{
    const float WalkAcceleration = 10;
    const float TutorialDamageFactor = 5;
    const int ComboForPush = 2;

    AnimatorState _animatorState;
    float _currentSpeed;

    protected override SoundType DeathCry => SoundType.EnemyDead;

    protected override bool IsMortal => !IsTraining;

    /// <summary>
    /// In a match even a killing blow gets its reaction; the dummy, which isn't mortal, stops
    /// reacting at zero health.
    /// </summary>
    protected override bool ReactsToBlow => Hp > 0 || IsMortal;

    protected override bool RemembersReaction => true;

    static bool IsTraining => GameControl.Instance.IsTraining;

    bool IsTeachingBlock => Match.Lessons is { IsDefense: true };

    public override void Bind(BaseSkill skill)
    {
        base.Bind(skill);
        AiInfo = GameControl.Instance.GetAiInfo;
        _limitSkill = skill.Parts.Template.LimitSkill;
    }

    public void SetFullHp() => Hp = MaxHp;

    public void EnemyUpdate()
    {
        SetFace();
        if (!IsPlaying) return;

        if (State == PlayerState.IDLE) AiCoolDownCheck();
        else if (State == PlayerState.DEFEND) StepBlock();
        else StepState();
    }

    public override void EventMove(MoveState state)
    {
        // The event counts only while the walk is still the chosen action, so one left over from
        // an earlier choice changes nothing.
        if (_animatorState != AnimatorState.Move || Animator.BoolWalk == 0 || State != PlayerState.IDLE) return;

        State = PlayerState.MOVE;
        // StepWalk adds the other half: with a FrontSpeed of 4, the walk goes from 2 to 4 in 0.2
        // seconds.
        _currentSpeed = FrontSpeed / 2;
    }

    public override bool EventBuff()
    {
        if (_animatorState != AnimatorState.Buff || !Animator.BoolBuff) return false;

        State = PlayerState.BUFF;
        return true;
    }

    public override void EventDefend()
    {
        if (_animatorState == AnimatorState.Defense && Animator.BoolDefend) State = PlayerState.DEFEND;
    }

    public override void EventEndAttack(int stt)
    {
        if (!IsPlaying || (IsTraining && !IsTeachingBlock)) Animator.BoolAttack = 0;
        // Ignores the end of a strike that is no longer the current one, which is also how the
        // zero set above breaks off a chain.
        if (stt != Animator.BoolAttack) return;

        // In training the chain runs to its full length at any distance; in a match it goes on
        // only against a grounded player within CloseRange.
        if (stt < ChainLength && (IsTraining || (Distance <= CloseRange && !Opponent.IsAirborne))) StartStrike();
        else StartRecoil(stt);
    }

    /// <summary>Once any blow has asked for a fall, the opponent falls from every hit in the air.</summary>
    protected override bool MustFallAfter(bool blowAsks) => MustFall || blowAsks;

    protected override float EffectiveDamage(float damage) =>
        Match.IsTutorial && !IsTraining ? damage * TutorialDamageFactor : damage;

    protected override void OnHurt(float damage, bool push)
    {
        _finishBuff = false;
        if (damage > 0) Match.Combo(push ? ComboForPush : 1);
        // A decision in hand makes AiCheckAction take the short BurstGap instead of a long wait,
        // so the answer comes quickly.
        if (_combo <= 0 && Dice.Game.Percent(AiInfo.CounterAttack)) _combo++;
        Match.FinishLesson(Match.Lessons?.IsAttack);
    }

    protected override void OnChargeBegun() => _targetMp = NewTargetMp();

    protected override void OnJumpLanded() => Animator.BoolJump = 0;

    protected override void OnDashOver() => _accelerateAi = Eager;

    protected override void OnActionReset()
    {
        ResetAi();
        _animatorState = AnimatorState.Idle;
    }

    protected override void StepWalk()
    {
        _currentSpeed = Math.Min(_currentSpeed + WalkAcceleration * Delta, FrontSpeed);
        WalkTowards(Opponent.Body.X, _currentSpeed);
        // A break-in that falls due during the walk is dropped, as it needs an idle or charging
        // state; a defence still acts.
        if (Distance > Reach)
        {
            AiCoolDownCheck();
            return;
        }

        Animator.BoolWalk = 0;
        if (!Opponent.IsAirborne) _accelerateAi = Eager;
    }

    protected override void StepCharge()
    {
        if (Distance < Reach) BuffOff();
        GatherChargeSpeed();
        if (Mp < _targetMp) Mp += SpeedBuff * Delta;

        // Mana that lands exactly on the goal ends the charge; only an overshoot may draw a new
        // goal.
        if (Mp < _targetMp) AiCoolDownCheck();
        else if (Mp > _targetMp && Dice.Game.Percent(AiInfo.ContinuousBuff)) _targetMp = NewTargetMp();
        else BuffOff();
    }

    void BuffOff()
    {
        Animator.BoolBuff = false;
        // Keen halves the longest wait: 4 seconds become 2, and the draw then runs from 0.2 to 2.
        _accelerateAi = Keen;
        _finishBuff = true;
    }

    /// <summary>The hold and the countdown share one clock, so it runs twice as fast here.</summary>
    void StepBlock()
    {
        // A hold of 2 therefore lasts about one second. A skill let fly meanwhile lifts the clock
        // to at least LeastBlockHold, which leaves about half a second more.
        _delayTime -= Delta;
        if (_delayTime > 0)
        {
            AiCoolDownCheck();
            return;
        }

        Animator.BoolDefend = false;
        _accelerateAi = Eager;
    }

    /// <summary>Where a dash ends: its full length ahead, but never on top of the player.</summary>
    float DashTarget()
    {
        float target = Ahead(DashDistance);
        float player = Opponent.Body.X;
        if (Math.Abs(target - player) >= Reach) return target;

        // Facing right with a Reach of 2 and the player at 10, a target of 11 becomes 12, or 8 if
        // a wall stands before 12. A target of 9 or exactly 10 becomes 8.
        float beyond = player + Facing * Reach;
        bool passes = Facing * (target - player) > 0 && beyond == GeneralIndex.WithinWalls(beyond);
        return passes ? beyond : player - Facing * Reach;
    }
}
