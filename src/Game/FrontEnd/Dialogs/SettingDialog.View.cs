/*
 * Builds two sibling panels, the settings and the help page, of which ShowHelp activates one at a
 * time. The settings have the guide on the left and, on the right, three rows for music, sound and
 * language above a grid of six links. The controls only call the button methods; the switches and
 * the language marker are then set from the managers' state by InitAudio and InitLanguage.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

public sealed partial class SettingDialog
{
    const float ColumnLeft = 500;
    const float ColumnWidth = 852;

    readonly Widget _rect;
    readonly Widget _guide;
    readonly Widget _control;
    readonly Switch _music;
    readonly Switch _sound;
    readonly Widget _select;
    readonly Widget _engRect;
    readonly Widget _vieRect;

    public SettingDialog()
    {
        _rect = Page.Add(Kit.Panel().Centred(0, 24, 1400, 820));
        _guide = _rect.Add(new GuideAlcove(430).At(48, 88, 424, 630));
        _rect.Add(new Label($"Ver {AppInfo.Version}", Styles.Caption(26)).At(48, 728, 424, 44));

        _music = AddRow(0, "music").Add(new Switch("Music", ButtonChangeMusic).Pin(Anchor.Right, -24, 0, 160, 76));
        _sound = AddRow(1, "sound").Add(new Switch("Sound", ButtonChangeSound).Pin(Anchor.Right, -24, 0, 160, 76));
        var languages = AddRow(2, "language");
        languages.Add(new Image(Art.Ui("button-dark")).At(366, 16, 236, 76));
        languages.Add(new Image(Art.Ui("button-dark")).At(596, 16, 236, 76));
        // Marks the chosen language. It is added after the dark plates and before the buttons, so
        // it lies between plate and label. InitLanguage copies a button's position to it, so
        // marker and buttons must share this parent and size.
        _select = languages.Add(new Image(Art.Ui("button-jade")).At(0, 0, 236, 76));
        _engRect = languages.Add(LanguageButton("English", ButtonLanguageEng).At(366, 16, 236, 76));
        _vieRect = languages.Add(LanguageButton("Tiếng Việt", ButtonLanguageVie).At(596, 16, 236, 76));

        _rect.Add(new Image(Art.Ui("divider")).At(ColumnLeft, 442, ColumnWidth, 24));
        AddLink(0, "Controls", "help", Lacquer.Red, () => ButtonControl(true));
        AddLink(1, "Rate", "rate", Lacquer.Gold, ButtonRate);
        AddLink(2, "Gift code", "ticket", Lacquer.Dark, ButtonGiftCode);
        AddLink(3, "Feedback", "pencil", Lacquer.Dark, ButtonFeedback);
        AddLink(4, "Facebook", "banner", Lacquer.Dark, ButtonFacebook);
        AddLink(5, "Privacy", "lock", Lacquer.Dark, ButtonPrivacy);
        _rect.Add(Kit.Ribbon(Text["settings"]));
        _rect.Add(Kit.CloseButton(ButtonClose));

        _control = Page.Add(new ControlsPage().Centred(0, 24, 1720, 900));
        _control.Add(Kit.Ribbon(Text["Controls"]));
        // Closing the help page returns to the settings and leaves the dialog open.
        _control.Add(Kit.CloseButton(() => ButtonControl(false)));
    }

    /// <summary>A language is always named in itself, so that its speakers can find it.</summary>
    static ButtonScaleAnimation LanguageButton(string language, Action onClick)
    {
        var button = new ButtonScaleAnimation(language, onClick);
        button.Add(new Label(language, Styles.Heading(30)).Fill(28, 0, 28, 6));
        return button;
    }

    Image AddRow(int index, string setting)
    {
        // The setting names both the icon and the text, so a new row needs both. Row 2 spans y =
        // 324 to 430, just above the divider at 442; a fourth row would run over it.
        var row = _rect.Add(Kit.Well().At(ColumnLeft, 88 + index * 118, ColumnWidth, 106));
        row.Add(Kit.Icon(setting).Pin(Anchor.Left, 22, 0, 72, 72));
        row.Add(new Label(Text[setting], Styles.Heading(38)) { Align = Anchor.Left }.Pin(Anchor.Left, 112, 0, 244, 60));
        return row;
    }

    void AddLink(int index, string name, string icon, Lacquer lacquer, Action onClick)
    {
        // The name is also the key of the link's text, so renaming a link means renaming its text.
        var link = _rect.Add(new TextButton(name, Text[name], lacquer, onClick));
        // Links fill two columns row by row: index 3 lands in column 1, row 1, at x = 930, y =
        // 580. The right column ends at 1352, flush with the rows above.
        link.At(ColumnLeft + index % 2 * 430, 480 + index / 2 * 100, 422, 88).Icon = Art.Icon(icon);
    }
}
