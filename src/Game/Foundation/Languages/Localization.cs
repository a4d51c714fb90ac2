namespace TenBanners.Game.Foundation;

/// <summary>The switch that fixed captions follow. Unlike <see cref="LanguageManager.OnChangeLanguage"/>, all may listen.</summary>
public sealed class Localization
{
    public const string English = "English", Vietnamese = "Vietnamese";

    public event Action? Changed;

    public static Localization Current => Stage.Current.Shared<Localization>();

    public string CurrentLanguage
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = English;
}
