namespace TenBanners.Game.Combat.Hud;

/// <summary>The words of the HUD and its panels.</summary>
static class MatchTexts
{
    static readonly Texts All = new("match");

    public static Phrase Get(string key) => All[key];
}
