using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Music, sound and language, the help page, and the links out of the game.</summary>
public sealed partial class SettingDialog : Dialog
{
    public void Enable(Callback? close)
    {
        InitAudio();
        InitLanguage();
        ShowHelp(false);
        Open(_rect, close);
    }

    public void ButtonClose()
    {
        Close();
        Kit.Click();
    }

    public void ButtonChangeMusic() => Change(() => AudioManager.Instance.Music ^= true);

    public void ButtonChangeSound() => Change(() => AudioManager.Instance.Sound ^= true);

    public void ButtonLanguageEng() => Change(LanguageManager.Instance.SetLanguage_English);

    public void ButtonLanguageVie() => Change(LanguageManager.Instance.SetLanguage_Vietnamese);

    public void ButtonControl(bool active)
    {
        Kit.Click();
        ShowHelp(active);
        (active ? _control : _rect).PopIn();
    }

    public void ButtonGiftCode() => ComingSoon();

    public void ButtonFeedback() => ComingSoon();

    public void ButtonFacebook() => ComingSoon();

    public void ButtonPrivacy() => ComingSoon();

    public void ButtonRate()
    {
        if (Utils.IsRate) return;

        RootManager.Instance.OpenLinkRate();
        Kit.Click();
    }

    static void ComingSoon()
    {
        Kit.Click();
        TextEffectManager.Instance.PlayEffectText(Text["comingSoon"].Text, Canvas.Screen.Centre);
    }

    /// <summary>The click comes last, so that it obeys the new sound setting.</summary>
    void Change(Action setting)
    {
        setting();
        InitAudio();
        InitLanguage();
        Kit.Click();
    }

    void InitAudio()
    {
        _music.Show(AudioManager.Instance.Music);
        _sound.Show(AudioManager.Instance.Sound);
    }

    void InitLanguage() => _select.Position = (LanguageManager.Instance.Language == Language.Vie ? _vieRect : _engRect).Position;

    void ShowHelp(bool shown) => (_rect.Active, _control.Active) = (!shown, shown);
}
