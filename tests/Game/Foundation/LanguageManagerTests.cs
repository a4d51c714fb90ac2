/*
 * Checks how the language is chosen at the start, from the saved number or else the system's
 * language, and how a later switch is saved and announced.
 */
namespace TenBanners.Tests.Game.Foundation;

public sealed class LanguageManagerTests
{
    /// <summary>
    /// A saved 0 means no choice yet, so the system decides and the result is stored. 1 is English
    /// and 2 Vietnamese; an unknown 7 reads as English but is left as it was.
    /// </summary>
    [Theory]
    [InlineData("vi", 0, Language.Vie, 2)]
    [InlineData("de", 0, Language.Eng, 1)]
    [InlineData("vi", 1, Language.Eng, 1)]
    [InlineData("en", 2, Language.Vie, 2)]
    [InlineData("vi", 7, Language.Eng, 7)]
    public void The_system_chooses_only_until_a_choice_is_saved(string system, int saved, Language language, int savedAfter)
    {
        using var game = new Driver(Saves.With($$"""{"KEY_LANGUAGE": {{saved}}}"""));
        game.Shell.SystemLanguage = system;

        Assert.Equal(language, game.Attach(new LanguageManager()).Language);
        Assert.Equal(savedAfter, MyPref.GetInt("KEY_LANGUAGE", 0));
    }

    [Fact]
    public void A_switch_is_told_once_and_its_listener_sees_the_new_language()
    {
        using var game = new Driver();
        var languages = game.Attach(new LanguageManager());
        List<string> told = [];
        languages.OnChangeLanguage = () => told.Add(LanguageManager.Pick("screen", "màn hình"));

        // Already the current language, so the listener hears nothing; the repeated switch to
        // Vietnamese is silent too.
        languages.SetLanguage_English();
        languages.SetLanguage_Vietnamese();
        languages.SetLanguage_Vietnamese();

        Assert.Equal(["màn hình"], told);
        Assert.Equal(2, MyPref.GetInt("KEY_LANGUAGE", 0));
    }
}
