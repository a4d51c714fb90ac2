using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The pharaoh's sun-eye, raised overhead and already glaring at the opponent, and a volley of five rays.</summary>
public sealed class MummiesLeader5Skill : BaseSkill
{
    static readonly PoolIndex Eye = new(0), RayCharge = new(2), Ray = new(3);
    const float EyeHeight = 5, Volley = 5;

    /// <summary>A short, stiff hop: the old bones rise half as high, and sooner.</summary>
    protected override void StartJump() => Hop(rise: 1, seconds: 0.1f);

    [AnimationEvent]
    void Skill2TuLuc() => HoldAimed(Eye, AnchorOverGround(0, EyeHeight));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(RayCharge, Anchor(0, ChestHeight));

    /// <summary>One ray of the five; ray 0 does not push.</summary>
    [AnimationEvent]
    void Skill3Instance(int i)
    {
        if (InSkill) Shoot(Ray, Anchor(0, ChestHeight), Ratio.Skill3 / Volley, PushUnlessZero(i));
    }

    protected override void CallBackReset() => DropHeld();
}
