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
    public static TutorialScript Shipped =>
        ContentFolder.Shipped.Load<TutorialScript>("story/tutorial.json", TutorialJson.Default);
}
