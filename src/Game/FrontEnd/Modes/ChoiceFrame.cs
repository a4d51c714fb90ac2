using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>Marks the portrait that it is added to as the player's or the rival's.</summary>
sealed class ChoiceFrame : Image
{
    static readonly Colour PlayerColour = Colour.Hex(0xffe27a);
    static readonly Colour RivalColour = Colour.Hex(0x7cd8ff);

    /// <summary>A tag is tall enough for the marks above and below a Vietnamese word, and its word sits above the middle, so
    /// that a mark under a letter stays on the tag. The player's reaches this far down over the frame's top edge; the rival's
    /// hangs this far below the frame.</summary>
    const float TagWidth = 94, TagHeight = 46, TagOverlap = 24, RivalDrop = 2;

    readonly Image _tag;
    readonly Label _text;

    public ChoiceFrame()
        : base(ModeKit.Picture("choice"))
    {
        this.Fill(-6);
        _tag = Add(new Image(Art.Ui("bar-fill")));
        _text = _tag.Add(new Label("", Styles.Heading(22)).Fill(10, 2, 10, 8));
        Show(isRival: false);
    }

    /// <summary>The two tags hang on opposite edges, since both sides may be the same hero.</summary>
    public void Show(bool isRival)
    {
        Colour = isRival ? RivalColour : PlayerColour;
        _tag.Colour = isRival ? Palette.Mana : Palette.Cinnabar;
        _tag.Pin(isRival ? Anchor.Bottom : Anchor.Top, 0, isRival ? RivalDrop : TagOverlap - TagHeight, TagWidth, TagHeight);
        _text.Source = ModeKit.Text[isRival ? "rival" : "you"];
    }
}
