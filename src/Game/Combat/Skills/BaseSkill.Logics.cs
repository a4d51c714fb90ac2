namespace TenBanners.Game.Combat;

// The skills that soldiers and leaders of several factions have in common. A script, or the shared move list that it
// derives from, keeps the step names of its own clips and calls one of these with the places of its own pool; all of
// them draw on skill 2's ratio, whichever skill's clip plays them.
public abstract partial class BaseSkill
{
    const float HighCharge = 5, SweepHeight = 1.25f, SweptImpactHeight = 1.5f;

    /// <summary>A projectile held high over the head.</summary>
    protected void ChargeHigh(PoolIndex projectile) => HoldProjectile(projectile, Anchor(0, HighCharge));

    /// <summary>A projectile held a step behind, high above the ground whatever the fighter's own height.</summary>
    protected void ChargeHighBehind(PoolIndex projectile) => HoldProjectile(projectile, AnchorOverGround(-1, HighCharge));

    /// <summary>The held projectile hurled at the opponent. Some keep hold of it in flight, so that a reset hides it.</summary>
    protected void HurlHeld(bool keep = false)
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push, keep: keep);
    }

    /// <summary>A projectile charged in front of the fighter.</summary>
    protected void ChargeAhead(PoolIndex projectile, float height) => HoldProjectile(projectile, Anchor(0, height));

    /// <summary>The charged projectile sent straight ahead from where it was charged.</summary>
    protected void LaunchHeld()
    {
        if (InSkill) ShootHeld(Ratio.Skill2, PushType.Push);
    }

    /// <summary>The gathering light of a volley.</summary>
    protected void ChargeVolley(PoolIndex light) => Hold(light, Anchor(0, ChestHeight));

    /// <summary>One shot of a volley, a fifth of the whole; shot 0 does not push.</summary>
    protected void VolleyShot(PoolIndex shot, int i)
    {
        if (InSkill) Shoot(shot, Anchor(0.5f, SweepHeight), Ratio.Skill2 / 5, PushUnlessZero(i));
    }

    /// <summary>A sweep's charge.</summary>
    protected void ChargeSweep(PoolIndex charge, SweepShape shape) => Hold(charge, Anchor(shape.Charge, SweepHeight));

    /// <summary>The sweep itself, which harms only through <see cref="SweepTick"/>.</summary>
    protected void Sweep(PoolIndex sweep, SweepShape shape) => Hold(sweep, Anchor(shape.Reach, SweepHeight));

    /// <summary>A standard tick over the 30 units ahead, with an impact on the heavy one.</summary>
    protected void SweepTick(int id, PoolIndex impact)
    {
        if (InSkill && BoxHits(ahead: 15, height: 1, width: 30) && StandardTick(id, Ratio.Skill2))
        {
            ShowOnOpponent(impact, SweptImpactHeight);
        }
    }
}
