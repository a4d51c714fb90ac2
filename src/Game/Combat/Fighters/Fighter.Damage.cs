namespace TenBanners.Game.Combat;

public abstract partial class Fighter
{
    const float CriticalFactor = 2;
    const float BlockedShare = 0.05f;
    const float ManaPerDamage = 0.5f;

    /// <summary>The strike of a chain that pushes; it sounds like the first.</summary>
    public const int FinishingBlow = 5;

    float _damage;
    SpeciesDamage _speciesDamage;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float Critical { get; set; }

    public bool IsNormalDamage => _speciesDamage == SpeciesDamage.Normal;

    /// <summary>Whether a light hit in the air ends in a knock-down.</summary>
    protected bool MustFall { get; private set; }

    /// <summary>Whether running out of health ends the match.</summary>
    protected virtual bool IsMortal => true;

    protected virtual bool ReactsToBlow => Hp > 0;

    /// <summary>This fighter's blow for a damage ratio, doubled on a critical hit.</summary>
    public float GetDamage(float ability) => _damage * ability * (Dice.Game.Percent(Critical) ? CriticalFactor : 1);

    /// <summary>The one way in for every strike, projectile and skill.</summary>
    public void TakeDamage(float damage, bool push, SpeciesDamage species, int numHit, bool mustFall)
    {
        // A knock-out in the air decides the match before it ends, so the loser's last shot can't undo it.
        bool isDecided = Match.GameState == GameState.End || Hp <= 0 || Opponent.Hp <= 0;
        if (isDecided || Opponent.Animator.Speed <= 0) return;

        _speciesDamage = species;
        MustFall = MustFallAfter(mustFall || IsInSkill);
        AutoHit(EffectiveDamage(damage), push);
        if (IsNormalDamage) _skill.CallBackHit(numHit >= FinishingBlow ? 1 : numHit);
    }

    protected virtual bool MustFallAfter(bool blowAsks) => blowAsks;

    protected abstract float EffectiveDamage(float damage);

    protected virtual void OnBlocked() { }

    protected virtual void OnHurt(float damage, bool push) { }

    void AutoHit(float damage, bool push)
    {
        if (State == PlayerState.DEFEND) Block(damage, push);
        else Suffer(damage, push);

        if (Hp > 0) return;

        if (IsMortal) KnockOut();
        else Recover(push);
    }

    void Block(float damage, bool push)
    {
        OnBlocked();
        if (!IsNormalDamage) Match.Shake(push ? 1 : 0.5f, new Vector2(push ? 0.75f : 0.5f));
        Hp -= Math.Max(damage * BlockedShare, 1);
        _skill.CallBackDefend();
        if (Hp > 0) Mp += 1;
    }

    void Suffer(float damage, bool push)
    {
        Hp -= damage;
        if (ReactsToBlow && IsNotFall) React(push);
        ResetDefaultBoolIfActive();
        SetAnimator(1);
        var (seconds, strength) = (IsNormalDamage, push) switch
        {
            (false, true) => (1f, 1f),
            (false, false) => (0.5f, 0.5f),
            (true, true) => (0.75f, 0.75f),
            (true, false) => (0.25f, 0.5f),
        };
        Match.Shake(seconds, new Vector2(strength));
        Mp += Math.Max(damage * ManaPerDamage, 1);
        OnHurt(damage, push);
    }

    void React(bool push)
    {
        if (IsAirborne && push && !IsNormalDamage)
        {
            LogFall("Fall Break");
            ResetActionBoolIfActive(resetHitPush: true);
            BtnDrop();
            return;
        }

        ResetActionBoolIfActive(resetHitPush: !Match.IsNoZooming || _hitState != HitState.NORMAL);
        BtnHit(push ? PushBack : OtherLightHit(_oldHit));
    }

    /// <summary>The training dummy fills up again, and flinches.</summary>
    void Recover(bool push)
    {
        Hp = MaxHp;
        BtnHit(push ? PushBack : Animator.BoolHit is 1 or 2 ? OtherLightHit(Animator.BoolHit) : Dice.Game.Range(1, PushBack));
    }

    void KnockOut()
    {
        ResetDefaultBoolIfActive();
        ResetActionBoolIfActive(resetHitPush: true);
        SetAnimator(1);
        Opponent.BoolSkillReset(force: true);
        Hp = 0;
        if (!IsAirborne) Dead(nextToLastFrame: false);
        else if (IsNotFall) BtnDrop();
    }
}
