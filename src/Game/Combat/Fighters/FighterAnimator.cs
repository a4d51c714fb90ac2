using TenBanners.Engine.Animation;
using static TenBanners.Game.Combat.FighterMove;

namespace TenBanners.Game.Combat;

/// <summary>Turns the parameters that a fighter writes into clips, whose events the fighter then waits for.</summary>
public sealed class FighterAnimator : Animator<FighterMove>
{
    const float SnapMix = 0.04f, SoftMix = 0.1f;

    readonly IReadOnlyDictionary<FighterMove, Clip> _moves;
    Cue _attack;
    Cue _hit;
    Cue _jump;
    Cue _dash;

    public FighterAnimator(ClipPlayer clips, IReadOnlyDictionary<FighterMove, Clip> moves)
        : base(clips)
    {
        _moves = moves;
        (BoolSkill1, BoolSkill2, BoolSkill3) = (NewTrigger(), NewTrigger(), NewTrigger());
        (BoolDead, BoolIdle, BoolWin) = (NewTrigger(), NewTrigger(), NewTrigger());
    }

    /// <summary>1 walks forward and -1 back.</summary>
    public float BoolWalk { get; set; }

    /// <summary>The strike of the chain, 1 to 3.</summary>
    public int BoolAttack { get => _attack.Value; set => _attack.Value = value; }

    /// <summary>1 and 2 are the light hits, 3 is the push-back.</summary>
    public int BoolHit { get => _hit.Value; set => _hit.Value = value; }

    /// <summary>1 jumps forward or straight up, and -1 back.</summary>
    public int BoolJump { get => _jump.Value; set => _jump.Value = value; }

    public int BoolDash { get => _dash.Value; set => _dash.Value = value; }

    public bool BoolDefend { get; set; }

    public bool BoolBuff { get; set; }

    public bool BoolLanding { get; set; }

    public bool BoolDrop { get; set; }

    /// <summary>Keeps a fighter without health lying where it fell.</summary>
    public bool StaysDown { get; set; }

    public Trigger BoolSkill1 { get; }

    public Trigger BoolSkill2 { get; }

    public Trigger BoolSkill3 { get; }

    public Trigger BoolDead { get; }

    public Trigger BoolIdle { get; }

    public Trigger BoolWin { get; }

    /// <summary>Whether a walk, a charge or a block is asked for.</summary>
    public bool HasStance => Stance != Idle;

    /// <summary>Whether any action or reaction is asked for, or still runs.</summary>
    public bool IsBusy =>
        BoolSkill1.IsSet || BoolDash != 0 || BoolAttack > 0 || BoolLanding || BoolHit > 0 || BoolDrop || BoolJump != 0;

    FighterMove Stance => BoolDefend ? Defense : BoolBuff ? Buff : BoolWalk > 0 ? RunFront : BoolWalk < 0 ? RunBack : Idle;

    /// <summary>Shows the end of the death at once, for a fighter who already lies on the ground.</summary>
    public void PlayDeadAtLastFrame()
    {
        Enter(Dead);
        Clips.Seek(float.MaxValue);
    }

    protected override FighterMove? Decide()
    {
        if (BoolDead.IsSet) return Keep(Dead);
        if (State is Dead or Win) return BoolIdle.IsSet && !BoolWin.IsSet ? Idle : null;
        if (BoolWin.IsSet) return Win;
        if (BoolDrop) return Keep(Drop);
        if (BoolHit > 0) return _hit.Take() ? Hit1 + (BoolHit - 1) : null;
        if (BoolSkill3.IsSet) return Skill3;
        if (BoolSkill2.IsSet) return Skill2;
        if (BoolSkill1.IsSet) return Skill1;
        if (BoolLanding) return Keep(Landing);
        if (BoolIdle.IsSet) return Idle;
        return Continue();
    }

    protected override Playback PlaybackOf(FighterMove state) =>
        new(_moves[state], Loop: IsStance(state), MixSeconds: IsStance(state) || state is Landing or Win ? SoftMix : SnapMix);

    static bool IsStance(FighterMove move) => move is Idle or RunFront or RunBack or Buff or Defense;

    /// <summary>Every action ends through Idle, whose event frees the fighter. Stances pass straight into each other.</summary>
    FighterMove? Continue() => State switch
    {
        _ when IsStance(State) => StartAction() ?? Keep(Stance),
        Attack1 or Attack2 or Attack3 => BoolAttack == 0 ? Idle : StartStrike(),
        JumpFront or JumpBack => BoolJump == 0 ? Idle : null,
        DashFront or DashBack => BoolDash == 0 ? Idle : null,
        Drop => StaysDown ? null : GetUp,
        GetUp or Skill1 or Skill2 or Skill3 => Clips.IsComplete ? Idle : null,
        _ => Idle,
    };

    FighterMove? StartAction()
    {
        if (_dash.Take()) return BoolDash > 0 ? DashFront : DashBack;
        if (_jump.Take()) return BoolJump > 0 ? JumpFront : JumpBack;
        return StartStrike();
    }

    FighterMove? StartStrike() => _attack.Take() ? Attack1 + (BoolAttack - 1) : null;

    FighterMove? Keep(FighterMove move) => State == move ? null : move;
}
