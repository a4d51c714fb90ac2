using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A whisper that rolls out as a wave of dark, twenty paces long.</summary>
public sealed class DarkLeader4Skill : BaseSkill
{
    static readonly PoolIndex Whisper = new(0), Wave = new(1);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(Whisper, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill3Instance() => Hold(Wave, Anchor(1, 1.4f));

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BoxHits(ahead: 10, height: 1, width: 20) && StandardTick(id, Ratio.Skill2))
        {
            ShowOnOpponent(PoolId.Hit, height: 1.5f);
        }
    }
}
