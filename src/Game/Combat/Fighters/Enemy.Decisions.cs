/*
 * Turns a countdown that has run out into an action. An ordinary decision strikes if the player is
 * within reach; otherwise, as in a defence or a break-in, a row is drawn from a table of weights
 * in which unsuitable rows are barred, and its type goes to AiAction. For a walk, a charge or a
 * block, AiAction only notes an animator state and sets an animator flag; EventMove, EventBuff and
 * EventDefend check the two together before the fighter's state changes. NewTargetMp sets how far
 * a charge goes.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

// What the opponent decides: a weighted draw from the table for its mana.
public sealed partial class Enemy
{
    /// <summary>What the weights of a break-in's table leave of this is the chance of doing nothing.</summary>
    const int Certainty = 100;

    readonly List<int> _aiTotals = [];
    LimitSkill _limitSkill;

    /// <summary>The mana at which the running charge stops.</summary>
    float _targetMp;

    /// <summary>A charge has just ended, so the next decision is not another.</summary>
    bool _finishBuff;

    bool IsInDashRange => Distance is >= CloseRange and < DashDistance;

    /// <summary>
    /// The comparisons are strict and rely on costs that ascend: mana of exactly Costs.Dash already
    /// reads StatsMpDash.
    /// </summary>
    IReadOnlyList<AiStats> EverydayTable =>
        Mp < Costs.Skill1 ? AiInfo.AiBase.StatsMp0
        : Mp < Costs.Dash ? AiInfo.AiBase.StatsMp1
        : Mp < Costs.Skill2 ? AiInfo.AiBase.StatsMpDash
        : Mp < Costs.Skill3 ? AiInfo.AiBase.StatsMp2
        : Mp < MaxMp ? AiInfo.AiBase.StatsMp3
        : AiInfo.AiFull.StatsNoTransform;

    IReadOnlyList<AiStats> BreakInTable =>
        Mp < Costs.Skill1 ? AiInfo.AiBreaking.StatsMp0
        : Mp < Costs.Dash ? AiInfo.AiBreaking.StatsMp1
        : AiInfo.AiBreaking.StatsMpDash;

    void AiEventAttack()
    {
        BeginDecision();
        if (IsTraining ? IsTeachingBlock : Distance <= Reach)
        {
            StartStrike();
        }
        else if (!IsTraining)
        {
            // Mana isn't checked here, since it has already chosen the table; rows are barred only
            // by a charge just ended, the distance and the skill limit.
            Draw(EverydayTable, static (enemy, type) => type switch
            {
                AiType.Buff => !enemy._finishBuff,
                AiType.Dash => enemy.IsInDashRange,
                AiType.Skill2 => enemy._limitSkill != LimitSkill.Skill1,
                AiType.Skill3 => enemy._limitSkill == LimitSkill.None,
                _ => true,
            });
        }

        // Cleared after the draw has read it, so a charge is barred from one ordinary decision
        // only, even if that one was a strike.
        _finishBuff = false;
    }

    void AiEventDefend()
    {
        BeginDecision();
        Draw(
            AiInfo.AiDefense.Stats,
            static (enemy, type) => type != AiType.Skill1 || (enemy._checkSkill1 && enemy.Mp >= enemy.Costs.Skill1));
    }

    void AiEventBreaking()
    {
        BeginDecision();
        Draw(BreakInTable, mayPass: true, allows: static (enemy, type) => type switch
        {
            AiType.Skill1 => enemy.Mp >= enemy.Costs.Skill1,
            AiType.Dash => enemy.Mp >= enemy.Costs.Dash && enemy.IsInDashRange,
            _ => true,
        });
    }

    void BeginDecision()
    {
        Decisions++;
        // Finish keeps the countdown from deciding again; OnIdle later turns it into None and,
        // during play, schedules the next decision.
        _actionAiType = ActionAiType.Finish;
        State = PlayerState.IDLE;
        _animatorState = AnimatorState.Idle;
        ResetDefaultBoolIfActive();
    }

    /// <summary>Starts one of a table's allowed actions, by their weights.</summary>
    void Draw(IReadOnlyList<AiStats> table, Func<Enemy, AiType, bool> allows, bool mayPass = false)
    {
        _aiTotals.Clear();
        // A barred row keeps its place with a weight of zero, so the drawn index still matches the
        // table.
        for (int i = 0; i < table.Count; i++) _aiTotals.Add(allows(this, table[i].AiType) ? table[i].Percent : 0);
        // With weights of 30 and 20 and a third row barred, this entry is 50. It lies at
        // table.Count, so drawing it starts nothing.
        if (mayPass) _aiTotals.Add(Math.Max(0, Certainty - _aiTotals.Sum()));

        int row = MyMathf.Random(_aiTotals);
        if (row >= 0 && row < table.Count) AiAction(table[row].AiType);
    }

    /// <summary>Starts an action, whatever it costs.</summary>
    public void AiAction(AiType aiType)
    {
        Log.Info($"{aiType}---{Match.GameState}");
        _animatorState = AnimatorState.Action;
        switch (aiType)
        {
            case AiType.Buff:
                _animatorState = AnimatorState.Buff;
                SpeedBuff = 0;
                // At a full bar the flag stays down, and EventBuff then refuses the charge.
                Animator.BoolBuff = Mp < MaxMp;
                break;
            case AiType.Move:
                _animatorState = AnimatorState.Move;
                Animator.BoolWalk = 1;
                break;
            case AiType.Defense:
                _animatorState = AnimatorState.Defense;
                _delayTime = BlockHold;
                Animator.BoolDefend = true;
                break;
            case AiType.Jump:
                StartJump();
                break;
            case AiType.Dash:
                StartDash(DashTarget(), forward: true);
                break;
            default:
                StartSkill(aiType == AiType.Skill1 ? 1 : aiType == AiType.Skill2 ? 2 : 3);
                break;
        }
    }

    /// <summary>Draws the goal of a charge: the cost of a move that the opponent has but can't pay for, or a full bar.</summary>
    float NewTargetMp()
    {
        // The goals must ascend, for those already affordable are dropped from the front; the last
        // one stays, so there is something to draw. With costs of 10, 20, 40 and 60, a bar of 100
        // and 25 mana, an opponent without a limit draws from 40, 60 and 100.
        ReadOnlySpan<float> goals = _limitSkill switch
        {
            LimitSkill.Skill1 => [Costs.Skill1, Costs.Dash, MaxMp],
            LimitSkill.Skill2 => [Costs.Skill1, Costs.Dash, Costs.Skill2, MaxMp],
            _ => [Costs.Skill1, Costs.Dash, Costs.Skill2, Costs.Skill3, MaxMp],
        };
        while (goals.Length > 1 && goals[0] <= Mp) goals = goals[1..];
        return Math.Min(goals[Dice.Game.Range(0, goals.Length)], MaxMp);
    }
}
