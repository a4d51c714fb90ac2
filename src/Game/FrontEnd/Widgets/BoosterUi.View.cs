/*
 * Builds a booster card from two faces, one offering the video and one marked ready, which lies
 * over the first and is activated once the booster is earned.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

public sealed partial class BoosterUi
{
    static readonly Texts Text = new("widgets");

    readonly Widget _done;

    public BoosterUi(BoosterType type)
        : base($"Booster {type}")
    {
        // Must come before the calls to Face, which picks the icon and the title by _type.
        _type = type;
        Clicked += HandleClick;
        this.Sized(150, 190);
        Add(Face("card", "video", Texts.Common["free"]));
        _done = Add(Face("card-lit", "check", Text["ready"]).Hidden());
    }

    /// <summary>The three boosters side by side.</summary>
    public static Widget Row()
    {
        var row = new Widget("Boosters").Sized(482, 190);
        // The enum's values serve as positions: 0, 166 and 332. The last card ends at 332 + 150 =
        // 482, the width of the row.
        foreach (var type in Enum.GetValues<BoosterType>()) row.Add(new BoosterUi(type).At(166 * (int)type, 0, 150, 190));
        return row;
    }

    Image Face(string card, string mark, Phrase state)
    {
        var face = new Image(Art.Ui(card));
        face.Add(Kit.Glow(Palette.Gold.Faded(0.35f)).Pin(Anchor.Top, 0, -6, 140, 140));
        face.Add(Kit.Icon($"booster-{_type.ToString().ToLowerInvariant()}").Pin(Anchor.Top, 0, 14, 92, 92));
        face.Add(new Label(Text[$"booster{_type}"], Styles.Heading(22)).Pin(Anchor.Bottom, 0, -54, 126, 30));
        face.Add(Kit.Icon(mark).Pin(Anchor.Bottom, -42, -17, 36, 36));
        face.Add(new Label(state, Styles.Title(22)).Pin(Anchor.Bottom, 20, -20, 80, 30));
        return face;
    }
}
