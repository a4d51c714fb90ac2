namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    /// <summary>How far a strike reaches.</summary>
    public const float Reach = 1.5f;

    /// <summary>The distance within which a strike's drift can still bring it home.</summary>
    protected const float CloseRange = 3;

    public const int ChainLength = 3;

    const float DriftSpeed = 1.7f, LongAdvance = 1.5f, ShortAdvance = 1.35f;
    const float StrikeRecoil = 0.2f, ChainRecoil = 0.4f;

    float _attackTargetX;
    float _currentRecoilAttack;
    bool _isCinematic;

    /// <summary>Whether the pause after a chain's last strike is running.</summary>
    protected bool IsRecoiling => _currentRecoilAttack > 0;

    /// <summary>The mana that a charge gains a second.</summary>
    protected float SpeedBuff { get; set; }

    /// <summary>Takes the charge clip's event, and tells whether the fighter is charging.</summary>
    public abstract bool EventBuff();

    public abstract void EventDefend();

    public abstract void EventEndAttack(int stt);

    public void EventEndSkill()
    {
        _isCinematic = false;
        if (IsAirborne) FallToGround();
        else OnActionOver();
    }

    /// <summary>Plays the chain's next strike, drifting towards the opponent.</summary>
    protected void StartStrike()
    {
        State = PlayerState.ATTACK;
        AudioManager.Instance.Play(SoundType.Attack1 + Animator.BoolAttack);
        Animator.BoolAttack++;
        float advance = Distance > CloseRange ? LongAdvance : Distance > Reach ? ShortAdvance : 0;
        _attackTargetX = Maths.MoveTowards(Body.X, Opponent.Body.X, advance);
    }

    protected void StartRecoil(int stt) => _currentRecoilAttack = stt < ChainLength ? StrikeRecoil : ChainRecoil;

    void StepStrike()
    {
        WalkTowards(_attackTargetX, DriftSpeed);
        if (!RunsOut(ref _currentRecoilAttack)) return;

        Animator.BoolAttack = 0;
        OnActionOver();
    }

    /// <summary>A charge takes a second to reach its full speed.</summary>
    protected void GatherChargeSpeed() => SpeedBuff = Math.Min(SpeedBuff + Costs.Speed * Delta, Costs.Speed);

    protected float CostOfSkill(int number) => number switch
    {
        1 => Costs.Skill1,
        2 => Costs.Skill2,
        _ => Costs.Skill3,
    };

    /// <summary>Pays for skill 1, 2 or 3 and starts it; the two big ones open with a cinematic.</summary>
    protected void StartSkill(int number)
    {
        State = PlayerState.SKILL;
        Mp -= CostOfSkill(number);
        if (number == 1)
        {
            Animator.BoolSkill1.Set();
            return;
        }

        var (trigger, view, sound) = number == 2
            ? (Animator.BoolSkill2, _skill.Parts.Template.ZoomSkill2, SoundType.Skill2)
            : (Animator.BoolSkill3, _skill.Parts.Template.ZoomSkill3, SoundType.Skill3);
        trigger.Set();
        _isCinematic = true;
        Match.ZoomIn(CameraView, view, Side);
        AudioManager.Instance.Play(sound);
    }

    /// <summary>Counts a running pause down, and tells whether it ran out in this step.</summary>
    protected bool RunsOut(ref float seconds)
    {
        if (seconds <= 0) return false;

        seconds -= Delta;
        if (seconds > Time.Tolerance) return false;

        seconds = 0;
        return true;
    }
}
