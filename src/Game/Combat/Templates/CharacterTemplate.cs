using System.Text.Json.Serialization;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>What one or more fighters bring to a match besides their looks: a skill script, its clips and its effects.</summary>
/// <param name="Fighters">Those who share it.</param>
/// <param name="Script">The name of a <see cref="BaseSkill"/> class.</param>
/// <param name="Element">What its effects are made of.</param>
/// <param name="Pool">The effects and projectiles, by the indices that the script asks for.</param>
/// <param name="Clips">The file of its skills' clips, if that is not named after the script.</param>
/// <param name="ZoomSkill2">The framing of skill 2's cinematic.</param>
/// <param name="ZoomSkill3">The framing of skill 3's cinematic.</param>
/// <param name="LimitSkill">The last skill that it has.</param>
/// <param name="Borrowers">Others who use it, each in an element of their own.</param>
/// <param name="Icons">The faces of the buttons of skills 2 and 3, by the skill's number; skill 1 has the common one.</param>
public sealed record CharacterTemplate(
    IReadOnlyList<CharacterId> Fighters,
    string Script,
    string Element,
    IReadOnlyDictionary<int, PoolEntry> Pool,
    string? Clips = null,
    ViewCameraState ZoomSkill2 = ViewCameraState.Near,
    ViewCameraState ZoomSkill3 = ViewCameraState.Near,
    LimitSkill LimitSkill = LimitSkill.None,
    IReadOnlyDictionary<CharacterId, string>? Borrowers = null,
    IReadOnlyDictionary<int, SkillIcon>? Icons = null)
{
    /// <summary>The file that it was read from.</summary>
    [JsonIgnore]
    public string Source { get; init; } = "";

    /// <summary>The name of the move set that holds its skills' clips.</summary>
    [JsonIgnore]
    public string SkillMoves => $"skills/{Clips ?? Script}";

    public SkillIcon? IconOf(int skill) => Icons?.GetValueOrDefault(skill);

    public PoolEntry Entry(int id) => Pool.GetValueOrDefault(id) ?? throw Fault($"its pool has no index {id}");

    public ContentException Fault(string problem) => new(Source, $"the template of {Fighters[0]}: {problem}");
}
