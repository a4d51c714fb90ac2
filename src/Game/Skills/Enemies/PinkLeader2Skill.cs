using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A peony tossed up behind the shoulder and swatted down at the opponent.</summary>
public sealed class PinkLeader2Skill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeHighBehind();

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
