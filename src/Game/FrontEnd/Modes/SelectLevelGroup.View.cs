/*
 * Builds the picker on the left and the reward on the right, and shows the state that the class's
 * button methods choose. A difficulty is one index throughout: it picks the name, the row, the
 * number of lit skulls, the gifts and the entry of GameControl.RealLevels. These must therefore
 * keep the same order.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes;

sealed partial class SelectLevelGroup
{
    const float ListWidth = 384;
    const float RowHeight = 56;

    readonly List<Widget> _rows = [];
    readonly Image[] _skulls;
    readonly Label _titleText;
    readonly Label _hintText;
    readonly Image _arrow;
    readonly Widget _group;
    /// <summary>
    /// One tag for the whole list, without a parent until ShowLevel first puts it into a row.
    /// </summary>
    readonly Image _select;
    readonly GiftStrip _gift;

    public SelectLevelGroup(ModePanel modePanel)
    {
        _modePanel = modePanel;
        var picker = Add(new Widget().Pin(Anchor.TopLeft, 0, 0, ListWidth, 390));
        picker.Add(ModeKit.Rubric(ModeKit.Text["difficulty"], 300));
        var button = picker.Add(new ButtonScaleAnimation("Difficulty", ButtonList).At(0, 60, ListWidth, 84));
        button.Add(new Image(Art.Ui("card-lit")));
        _titleText = button.Add(new Label("", Styles.Heading(42)) { Align = Anchor.Left }.Fill(30, 0, 84, 6));
        _arrow = button.Add(new Image(ModeKit.Picture("arrow")).Centred(ListWidth / 2 - 48, -2, 48, 48));

        var well = picker.Add(Kit.Well().Fill(4, 150, 4, 6));
        _skulls = [.. Names.Select((_, i) => well.Add(Kit.Icon("skull").At(20 + i * 84, 22, 84, 84)))];
        _hintText = well.Add(new Label("", Styles.Caption(26)) { Wraps = true }.Fill(22, 116, 22, 16));

        // Comes after the well and covers it, so the open list hides the skulls and the hint. Four
        // rows end at 11 + 4 * 56 = 235, within the card's 248.
        _group = picker.Add(Kit.Card().Fill(0, 142, 0, 0));
        _select = new Image(Art.Ui("tag"));
        foreach (var (id, name) in Names.Index())
        {
            _rows.Add(_group.Add(Row(id, name).At(16, 11 + id * RowHeight, ListWidth - 32, RowHeight)));
        }

        var reward = Add(new Widget().Pin(Anchor.TopRight, 0, 0, 164, 390));
        reward.Add(ModeKit.Rubric(ModeKit.Text["reward"], 164));
        _gift = reward.Add(new GiftStrip(Axis.Vertical, tileSize: 158).Pin(Anchor.Top, 0, 60, 0, 0));
    }

    ButtonScaleAnimation Row(int id, string name)
    {
        var row = new ButtonScaleAnimation(ModeKit.Text[name].Eng, () => ButtonSelectLevel(id));
        row.Add(new Label(ModeKit.Text[name], Styles.Heading(30)) { Align = Anchor.Left }.Fill(26, 0, 170, 2));
        // One skull for the easiest, four for the hardest. Four reach 24 + 3 * 34 + 36 = 162 from
        // the right edge, which the label's margin of 170 keeps free.
        for (int i = 0; i <= id; i++) row.Add(Kit.Icon("skull").Pin(Anchor.Right, -24 - i * 34, 0, 36, 36));
        return row;
    }

    void ShowList(bool open)
    {
        _group.Active = open;
        _arrow.Scale = new Vector2(1, open ? -1 : 1);
    }

    void ShowLevel(int id)
    {
        _titleText.Source = ModeKit.Text[Names[id]];
        _hintText.Source = ModeKit.Text[$"{Names[id]}Hint"];
        // Goes in at the bottom of the row, behind its label and skulls.
        _rows[id].Insert(0, _select);
        // With id 2, skulls 0 to 2 are lit and the last is dimmed.
        foreach (var (index, skull) in _skulls.Index()) skull.Colour = index <= id ? Colour.White : ModeKit.Unlit;
    }
}
