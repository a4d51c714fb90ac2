namespace TenBanners.Tests.Game.Skills;

/// <summary>The totals of a group of skill scripts.</summary>
public interface ISkillTable
{
    IEnumerable<SkillRow> Rows { get; }
}
