using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Panels;

/// <summary>What is said before each lesson of the tutorial, and after the last.</summary>
sealed record TutorialScript(
    IReadOnlyList<Telling> TellingStart,
    Telling TellingAttack,
    IReadOnlyList<Telling> TellingDefense,
    IReadOnlyList<Telling> TellingDash,
    Telling TellingJump,
    Telling TellingBuff,
    Telling TellingSkill1,
    Telling TellingSkill2,
    Telling TellingSkill3,
    Telling TellingDone)
{
    public const string File = "story/tutorial.json";

    public static TutorialScript Shipped => Of(ContentFolder.Shipped);

    public static TutorialScript Of(ContentFolder content) => content.Load<TutorialScript>(File, TutorialJson.Default);

    /// <summary>Each lesson's lines, by the field that holds them; a field of one line holds it without a list.</summary>
    public IEnumerable<(string Field, IReadOnlyList<Telling> Lines, bool Listed)> Lessons =>
    [
        (nameof(TellingStart), TellingStart, true), (nameof(TellingAttack), [TellingAttack], false),
        (nameof(TellingDefense), TellingDefense, true), (nameof(TellingDash), TellingDash, true),
        (nameof(TellingJump), [TellingJump], false), (nameof(TellingBuff), [TellingBuff], false),
        (nameof(TellingSkill1), [TellingSkill1], false), (nameof(TellingSkill2), [TellingSkill2], false),
        (nameof(TellingSkill3), [TellingSkill3], false), (nameof(TellingDone), [TellingDone], false),
    ];
}
