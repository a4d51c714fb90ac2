using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A wheel of golden plumes, and a dance of kicks before a spread peacock's tail.</summary>
public sealed class KelvoYellowSkill : BaseSkill
{
    static readonly PoolIndex WheelCharge = new(0), Wheel = new(1), Tail = new(3), Blaze = new(4);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(WheelCharge, Anchor(0, 1));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) Shoot(Wheel, Anchor(0, 1), Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(Tail, Anchor(0.5f, 0.5f));

    /// <summary>The opponent's dance is gentler than the player's, and has no stronger last kick.</summary>
    [AnimationEvent]
    void Skill3Damage(int i)
    {
        var (light, heavy) = Side == CharacterType.Player
            ? (Ratio.Skill3 / 10, Ratio.Skill3 * 0.5f)
            : (Ratio.Skill3 / 13, Ratio.Skill3 / 13);
        if (!InSkill || !MarkHits(1.5f) || !Tick(i, light, heavy)) return;

        ShowOnOpponent(Blaze, height: 1.5f);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
