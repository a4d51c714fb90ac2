namespace TenBanners.Game.Foundation;

/// <summary>The language of the texts: the system's on the first run, and from then on the player's choice.</summary>
public sealed class LanguageManager : SingletonLate<LanguageManager>
{
    public const string KEY_LANGUAGE = "KEY_LANGUAGE";

    const int NotChosen = 0, SavedEnglish = 1, SavedVietnamese = 2;
    const string English = "English", Vietnamese = "Vietnamese";

    public Language Language { get; set; }

    /// <summary>One slot, owned by the screen that was enabled last. It is called after a switch.</summary>
    public Callback? OnChangeLanguage { get; set; }

    /// <summary>The text of the current language; English until the manager has started.</summary>
    public static string Pick(string eng, string vie) => Existing?.Language == Language.Vie ? vie : eng;

    public void SetLanguage_English() => Switch(Language.Eng);

    public void SetLanguage_Vietnamese() => Switch(Language.Vie);

    /// <summary>Sets the language by its name. Captions follow by themselves, since they ask for their text anew.</summary>
    public void SetLanguageLocalize(string language)
    {
        Log.Info($"Language Localize : {language}");
        Language = language == Vietnamese ? Language.Vie : Language.Eng;
    }

    protected override void OnStart()
    {
        base.OnStart();
        switch (MyPref.GetInt(KEY_LANGUAGE, NotChosen))
        {
            case NotChosen:
                Choose(Stage.Current.Host.Shell.SystemLanguage == "vi" ? Language.Vie : Language.Eng);
                break;
            case SavedEnglish:
                Choose(Language.Eng);
                break;
            case SavedVietnamese:
                Choose(Language.Vie);
                break;
            default:
                MyPref.ReportUnusable(KEY_LANGUAGE);
                break;
        }
    }

    void Switch(Language language)
    {
        if (Language == language) return;

        Choose(language);
        OnChangeLanguage?.Invoke();
    }

    void Choose(Language language)
    {
        MyPref.SetInt(KEY_LANGUAGE, language == Language.Vie ? SavedVietnamese : SavedEnglish);
        SetLanguageLocalize(language == Language.Vie ? Vietnamese : English);
    }
}
