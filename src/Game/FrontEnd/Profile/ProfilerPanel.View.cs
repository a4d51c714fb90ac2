/*
 * Lays out the profile once, in the constructor: a page with the identity panel and four record
 * cards, the avatar picker that takes its place, and a scrim with the renaming box. Widgets whose
 * content changes are kept in fields, to be refilled when the panel opens or the player changes
 * something. What is added later lies on top, so the scrim comes last and covers the header too.
 * The buttons and the name field call the panel's handlers, which do the switching and the saving.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Heroes;
using TenBanners.Game.FrontEnd.Modes;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Profile;

public sealed partial class ProfilerPanel
{
    /// <summary>The hero's showcase, a little smaller than on the heroes page, so that the plumes clear the title.</summary>
    const float PreviewScale = 0.85f;

    static readonly Texts Text = new("home");

    readonly PlayerPlate _plate;
    readonly Widget _infoGroup = new("Profile page");
    readonly Medallion _avatar = new();
    readonly Label _nameText = new("", Styles.Title(56)) { ReadsTags = false };
    readonly Label _storyText;
    readonly Label _versusText;
    readonly Label _tournamentText;
    /// <summary>
    /// Shows the count of login days, whatever its name suggests; its card is the one made with the
    /// "login" text.
    /// </summary>
    readonly Label _trainingText;

    readonly Widget _avatarGroup = new("Avatar picker");
    readonly Stack _grid = new(Axis.Vertical, 18) { Lanes = 6, Padding = new Insets(20, 20, 20, 20) };
    readonly List<ProfileAvatarItem> _items = [];
    /// <summary>
    /// A single check mark, moved to the tile of the avatar in use and not to one that is merely
    /// selected.
    /// </summary>
    readonly Image _playerRect = Kit.Icon("check").Pin(Anchor.BottomRight, 6, 6, 64, 64);
    readonly HeroShowcase _preview;
    readonly Label _previewName = new("", Styles.Title(42));

    readonly Widget _nameGroup = Kit.Scrim();
    readonly Widget _nameBox = Kit.Panel();
    readonly TextField _nameInput = new("Name", Styles.Heading(52));

    /// <param name="plate">The home screen's copy of the avatar and the name.</param>
    public ProfilerPanel(PlayerPlate plate)
    {
        _plate = plate;
        Active = false;
        var page = Add(new Page());
        // The title is a function rather than a fixed text, so that it can follow which of the two
        // pages is showing.
        Add(Kit.Header(() => Text[_avatarGroup.Active ? "avatars" : "profile"].Text, ButtonClose));

        page.Add(_infoGroup);
        LayOutIdentity();
        // These labels are readonly and can only be assigned in the constructor, so AddRecord
        // hands each one back instead of storing it.
        _storyText = AddRecord(0, "story", "star", Colour.Hex(0xe84a34));
        _versusText = AddRecord(1, "versus", "swords", Colour.Hex(0x4f8fe0));
        _tournamentText = AddRecord(2, "tournament", "trophy", Colour.Hex(0x9a62e8));
        _trainingText = AddRecord(3, "login", "calendar", Colour.Hex(0x3fc2a0));

        _preview = page.Add(_avatarGroup.Hidden()).Add(new HeroShowcase().At(400, 520, 0, 0));
        _preview.Scale = new Vector2(PreviewScale);
        LayOutPicker();
        LayOutRenaming();
    }

    void LayOutIdentity()
    {
        var panel = _infoGroup.Add(Kit.Panel().At(110, 170, 680, 840));
        panel.Add(Kit.Rays(Palette.Gold.Faded(0.4f)).Centred(0, -130, 600, 600));
        panel.Add(new Image(Art.Ui("laurel")).Centred(0, -112, 580, 520));
        panel.Add(_avatar.Centred(0, -140, 400, 400));
        panel.Add(new Image(Art.Ui("plate")).Centred(0, 172, 560, 108)).Add(_nameText.Fill(60, 0, 60, 4));
        panel.Add(new TextButton("Avatar", Text["avatar"], Lacquer.Red, () => ButtonAvatarGroup(true)).At(50, 680, 288, 88));
        panel.Add(new TextButton("Rename", Text["rename"], Lacquer.Jade, () => ButtonNameGroup(true)).At(342, 680, 288, 88));
    }

    /// <summary>Answers with the label for the number.</summary>
    Label AddRecord(int index, string record, string icon, Colour colour)
    {
        // Two columns, filled row by row: index 3 falls in column 1 and row 1, so x is 826 + 504 =
        // 1330 and y is 170 + 432 = 602.
        var card = _infoGroup.Add(new Widget().At(826 + index % 2 * 504, 170 + index / 2 * 432, 480, 408));
        card.Add(new CutImage(Art.Ui("sunburst")) { Tint = colour }.Fill(3));
        // The glow and the emblem share a duration that grows with the index, from 1.3 on the
        // first card to 1.75 on the last, so the cards drift out of step.
        card.Add(Kit.Glow(Palette.Gold.Faded(0.5f)).Pin(Anchor.Top, 0, 0, 330, 300)).Breathing(1.08f, 1.3f + 0.15f * index);
        var emblem = card.Add(Kit.Icon(icon).Pin(Anchor.Top, 0, 34, 196, 196));
        emblem.MoveYTo(24, 1.3f + 0.15f * index).Eased(Ease.InOutSine).Yoyo();

        // The number and its name sit on a lacquer foot, as the prizes of the calendar and the wheel do.
        card.Add(new Image(Art.Ui("cloud-foot")).Pin(Anchor.Bottom, 0, -4, 472, 164));
        card.Add(new Label(Text[record], Styles.Heading(30) with { Colour = Palette.Gold }).Pin(Anchor.Bottom, 0, -20, 420, 42));
        card.Add(new Image(Art.Ui("frame")));
        return card.Add(new Label("", Styles.Title(80)).Pin(Anchor.Bottom, 0, -60, 420, 88));
    }

    void LayOutPicker()
    {
        _avatarGroup.Add(new Image(Art.Ui("plate")).At(160, 836, 480, 88)).Add(_previewName.Fill(50, 0, 50, 4));
        _avatarGroup.Add(new TextButton("Pick", Text["pick"], Lacquer.Jade, ButtonPickAvatar).At(220, 942, 360, 96));
        var panel = _avatarGroup.Add(Kit.Panel().At(770, 136, 1098, 920));
        var avatars = panel.Add(new ScrollView("Avatars", Axis.Vertical, _grid).Fill(34, 26, 34, 30));
        panel.Add(new ScrollFades(avatars, depth: 90).Fill(34, 26, 34, 30));
    }

    void LayOutRenaming()
    {
        Add(_nameGroup.Hidden()).Add(new Page()).Add(_nameBox.Centred(0, -20, 900, 480));
        _nameBox.Add(new Label(Text["nameRule"], Styles.Body(30)).Centred(0, -116, 780, 48));
        var well = _nameBox.Add(Kit.Well().Centred(0, -14, 720, 116));
        well.Add(Kit.Icon("pencil").Pin(Anchor.Left, 22, 0, 72, 72));
        well.Add(_nameInput.Fill(90, 0, 100, 0));
        // Counts as the limit does, in text elements, so three letters show as 3/10 however many
        // marks they carry.
        well.Add(new Label(() => $"{TypedLength}/{LongestName}", Styles.Caption(28)).Pin(Anchor.Right, -16, 0, 96, 40));
        _nameBox.Add(new TextButton("Accept", Text["save"], Lacquer.Jade, ButtonAcceptRename).Centred(0, 130, 360, 96));
        _nameBox.Add(Kit.Ribbon(Text["yourName"], 680));
        _nameBox.Add(Kit.CloseButton(() => ButtonNameGroup(false)));
        // Changed cuts an overlong text back as it is edited, which is why ButtonAcceptRename
        // checks only the shortest length.
        _nameInput.Changed += _ => OnChangeInputName();
        _nameInput.Submitted += ButtonAcceptRename;
    }
}
