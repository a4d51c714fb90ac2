using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A mummy's sickle, drawn back behind the hip and swept across the stage in a gust of tomb dust.</summary>
public sealed class MummiesSoldierSkill() : Skill2Sweep(SweepShape.FromBehind);
