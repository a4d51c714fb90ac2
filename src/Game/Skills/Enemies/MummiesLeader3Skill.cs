using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A flurry of thirteen blows at arm's length. Each bites alike; only the last knocks back.</summary>
public sealed class MummiesLeader3Skill : BaseSkill
{
    static readonly PoolIndex Charge = new(0), LastImpact = new(1);
    const float Reach = 3, Blows = 13;

    [AnimationEvent]
    void Skill3TuLuc() => Hold(Charge, Anchor(0, ChestHeight));

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill || !LineHits(Reach, ChestHeight)) return;

        float blow = Ratio.Skill2 / Blows;
        if (Tick(id, light: blow, heavy: blow)) ShowOnOpponent(LastImpact, ChestHeight);
    }
}
