using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A staff whirled at the waist: the sweep is drawn close, but its wind carries across the stage.</summary>
public sealed class MonksLeader3Skill() : Skill3Sweep(Close)
{
    static readonly SweepShape Close = new(Charge: 0, Reach: 1);
}
