using TenBanners.Game.Combat;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>Every fighter's template, look, move set and skill clips, and the effects and arenas of the fight.</summary>
static class FighterCheck
{
    public static void Check(ContentFolder content, Faults faults) => faults.Try(() => TemplateBook.Of(content));
}
