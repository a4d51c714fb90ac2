/*
 * The second skill runs in steps set by the animation: a freezing hit, a cage on the opponent,
 * then the damage. The third holds its blizzard on the opponent and strikes in eighths.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A freezing breath that shuts the opponent in ice, and a blizzard under a great owl's wings.</summary>
public sealed class PirrowSkill : BaseSkill
{
    static readonly PoolIndex Icicle = new(0), Charge = new(2), Rime = new(3), Cage = new(4), Blizzard = new(5);

    protected override float ReachOf(int stt) => stt >= 5 ? 3.75f : base.ReachOf(stt);

    protected override void Skill1() => FireSkill1(Icicle);

    [AnimationEvent]
    void SkillTuLuc() => Hold(Charge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Freeze()
    {
        if (!InSkill || !BoxHits(ahead: 5, height: 1, width: 10)) return;

        // A ratio of 0 and no push: this hit only marks the freeze, and the skill's ratio is dealt
        // by Skill2Damage, where four quarters make the whole.
        Strike(0, push: false, SpeciesDamage.Skill);
        ShowOnOpponent(Rime, height: 1.5f);
        Forget();
    }

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) HoldOnOpponent(Cage, height: 1.5f);
    }

    [AnimationEvent]
    void Skill2Damage(int i)
    {
        if (InSkill && MarkHits(1.5f)) Strike(Ratio.Skill2 * 0.25f, push: i != 0, SpeciesDamage.Normal);
    }

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) HoldOnOpponent(Blizzard, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill) return;

        // Played before the hit test, so the explosion is heard on a miss too.
        AudioManager.Instance.Play(SoundType.Explosion2);
        if (!MarkHits(1.5f)) return;

        Strike(Ratio.Skill3 * 0.125f, push: id != 0, SpeciesDamage.Skill);
        // Only a hit moves him to the opponent.
        Pos = OpponentPosition;
    }
}
