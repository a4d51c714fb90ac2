using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Music, sound and language, the help page, and the links out of the game.</summary>
public sealed partial class SettingDialog : Dialog
{
    /// <summary>How far below the middle of the guide's picture her note starts, before it rises.</summary>
    const float GuideLine = 190;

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

    public void ButtonGiftCode() => Say("comingSoon");

    public void ButtonFeedback() => Say("comingSoon");

    public void ButtonFacebook() => Say("comingSoon");

    public void ButtonPrivacy() => Say("comingSoon");

    /// <summary>Leads to the store page, until the game has been rated. Where no store sells the game, the guide thanks the player instead.</summary>
    public void ButtonRate()
    {
        if (Utils.IsRate) return;

        if (!RootManager.Instance.HasStorePage)
        {
            Say("noStore");
            return;
        }

        RootManager.Instance.OpenLinkRate();
        Kit.Click();
    }

    /// <summary>The guide says it from her stage, where the note covers none of the settings.</summary>
    void Say(string textKey)
    {
        Kit.Click();
        TextEffectManager.Instance.PlayEffectText(Text[textKey].Text, _guide.Centre + new Vector2(0, GuideLine));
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
