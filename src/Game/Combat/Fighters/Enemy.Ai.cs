using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

// When the opponent decides: one countdown, to a burst of ordinary decisions or to a reaction that replaces it.
public sealed partial class Enemy
{
    /// <summary>The shortest long wait is the longest divided by this.</summary>
    const float RatioRandom = 10;

    const int BurstLength = 3;
    const float BurstGap = 0.05f;
    const float BlockHold = 2, LeastBlockHold = 1;

    // What the next long wait is divided by: as a rule, after a charge, and after a dash, a block or closing in.
    const int Calm = 1, Keen = 2, Eager = 20;

    ActionAiType _actionAiType;
    float _delayTime;
    int _accelerateAi = Calm;

    /// <summary>The decisions left in this burst.</summary>
    int _combo;

    /// <summary>The player's last skill was a plain shot, which may be answered with one.</summary>
    bool _checkSkill1;

    /// <summary>What the countdown leads to.</summary>
    enum ActionAiType
    {
        None,
        Base,
        Defense,
        Breaking,

        /// <summary>The decision is taken, and its action runs.</summary>
        Finish,
    }

    /// <summary>The tables that it decides by: those of the match's level.</summary>
    public AiInfo AiInfo { get; set; } = null!;

    /// <summary>How many decisions the opponent has taken in this match.</summary>
    public int Decisions { get; private set; }

    public void StartAi()
    {
        if (IsTraining) return;

        _accelerateAi = Calm;
        _combo = 1;
        AiCheckAction();
    }

    /// <summary>The player lets a skill fly, and the opponent may see it coming.</summary>
    public void AiCheckDefend(bool isSkill1)
    {
        if (IsTraining) return;

        _checkSkill1 = isSkill1;
        if (State == PlayerState.DEFEND)
        {
            _delayTime = Math.Max(_delayTime, LeastBlockHold);
        }
        else if (_actionAiType != ActionAiType.Defense && Dice.Game.Percent(AiInfo.AiDefense.Percent))
        {
            ScheduleReaction(ActionAiType.Defense, AiInfo.AiDefense.Duration);
        }
    }

    /// <summary>The player starts to charge, and the opponent may break in.</summary>
    public void AiCheckBreaking()
    {
        if (IsTraining || _actionAiType == ActionAiType.None) return;

        if (Dice.Game.Percent(AiInfo.AiBreaking.Percent)) ScheduleReaction(ActionAiType.Breaking, AiInfo.AiBreaking.Duration);
    }

    protected override void OnIdle()
    {
        // A reaction that fell due in a walk or a block is spent; waiting on for it would be waiting for ever.
        if (_actionAiType == ActionAiType.Finish || _delayTime <= 0) _actionAiType = ActionAiType.None;
        _animatorState = AnimatorState.Idle;
        if (IsPlaying && (IsTraining ? IsTeachingBlock : _actionAiType == ActionAiType.None)) AiCheckAction();
    }

    void ResetAi()
    {
        _actionAiType = ActionAiType.None;
        _combo = 0;
        _delayTime = 0;
        _accelerateAi = Calm;
    }

    void AiCheckAction()
    {
        _actionAiType = ActionAiType.Base;
        _delayTime = BurstGap;
        if (IsTraining || _combo-- > 0) return;

        _combo = BurstLength;
        float longest = (Mp < MaxMp ? AiInfo.AiBase.Duration : AiInfo.AiFull.Duration) / _accelerateAi;
        _delayTime = Dice.Game.Range(longest / RatioRandom, longest);
    }

    void ScheduleReaction(ActionAiType reaction, float longest)
    {
        _actionAiType = reaction;
        _delayTime = Dice.Game.Range(2 * longest / RatioRandom, longest);
    }

    void AiCoolDownCheck()
    {
        if (!RunsOut(ref _delayTime)) return;

        switch (_actionAiType)
        {
            case ActionAiType.Base:
                AiEventAttack();
                break;
            case ActionAiType.Defense:
                AiEventDefend();
                break;
            case ActionAiType.Breaking when State is PlayerState.IDLE or PlayerState.BUFF:
                AiEventBreaking();
                break;
        }
    }
}
