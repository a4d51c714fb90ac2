/*
 * Builds the stats card: a name on top and four rows, each with an icon, a caption, a bar and a
 * value. The constructor keeps the name label and the rows, and Show later fills them in. Show
 * addresses rows by number, so their order here must match the order of its Write calls.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

public sealed partial class StatsUi
{
    static readonly Texts Text = new("widgets");

    readonly Label _name;
    readonly Row[] _rows;

    public StatsUi()
    {
        this.Sized(480, 330);
        Add(Kit.Card());
        _name = Add(new Label("", Styles.Title(40)) { Anchors = new Box(0.06f, 0.04f, 0.88f, 0.17f) });
        _rows =
        [
            AddRow(0, "damage", Palette.Amber),
            AddRow(1, "heart", Palette.Cinnabar),
            AddRow(2, "mana", Palette.Mana),
            AddRow(3, "critical", Palette.Jade),
        ];
    }

    /// <summary>Rows are placed by shares of the card, so that it can be given any size.</summary>
    Row AddRow(int index, string stat, Colour colour)
    {
        // The last row starts at 0.22 + 3 * 0.178 = 0.754 and ends at 0.924, so a fifth wouldn't
        // fit.
        var row = Add(new Widget { Anchors = new Box(0.06f, 0.22f + index * 0.178f, 0.88f, 0.17f) });
        row.Add(Kit.Icon(stat)).Anchors = new Box(0, 0.04f, 0.125f, 0.92f);
        row.Add(new Label(Text[stat], Styles.Caption(21)) { Align = Anchor.Left, Anchors = new Box(0.15f, 0, 0.6f, 0.39f) });
        var bar = row.Add(new ProgressBar(colour) { Anchors = new Box(0.14f, 0.48f, 0.62f, 0.44f) });
        var value = new Label("", Styles.Heading(34)) { Align = Anchor.Right, Anchors = new Box(0.78f, 0.2f, 0.21f, 0.8f) };
        return new Row(row.Add(value), bar.Fill);
    }
}
