namespace TenBanners.Tests.Game.Skills;

/// <summary>What a script's special skills add up to, from its steps and the number of times that its clips call them.</summary>
public sealed record SkillRow(Type Script, Share Skill2, Share? Skill3 = null)
{
    /// <summary>The totals on the opponent's side, where they differ.</summary>
    public (Share Skill2, Share? Skill3)? AsEnemy { get; init; }
}
