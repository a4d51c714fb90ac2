/*
 * Builds the home canvas: the home screen in _main, the bare hall in _bg, and the panels that open
 * over the hall. BaseGroup keeps one of _main and _bg active, and the panels hang on the canvas
 * beside them, so hiding _main does not hide an open panel. Entering wraps a button in a holder
 * and lists it, and Enter later pops the holders in, in the order in which the constructor made
 * them: player plate, packs, modes, shortcuts.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Modes;
using TenBanners.Game.FrontEnd.Profile;
using TenBanners.Game.FrontEnd.Quests;
using TenBanners.Game.FrontEnd.Spin;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Home;

public sealed partial class HomeManager
{
    const float EntranceInterval = 0.025f;

    static readonly Texts Text = new("home");

    readonly Canvas _canvas = new("Home", Layers.Screens) { IsOpaque = true };
    readonly List<Widget> _entering = [];
    readonly Widget _main;
    readonly Widget _bg;
    readonly Figure _characterAnim;
    readonly Label _heroName;
    readonly PackButton[] _packages;
    readonly Image _shopBadge;
    readonly Image _questBadge;
    readonly Image _spinBadge;
    readonly Image _dealBadge;
    readonly ProfilerPanel _profilerPanel;
    readonly ModePanel _modePanel;
    readonly DailyRewardPanel _dailyPanel;
    readonly SpinPanel _spinPanel;
    readonly QuestPanel _questPanel;

    public HomeManager()
    {
        _bg = _canvas.Add(Kit.Backdrop("hall").Hidden());
        _bg.Add(new Motes(Palette.Amber.Faded(0.7f)));
        _main = _canvas.Add(Kit.Backdrop("home"));
        _main.Add(new Motes(Palette.Gold));

        // Each block keeps to its own edge on a wider screen, and the hero stays under the moon.
        var stage = _main.Add(new Widget("Stage") { Anchors = new Box(1 / 3f, 0.5f, 0, 0) }.FitScreen());
        _characterAnim = stage.Add(new Pedestal(540).Centred(0, 326, 640, 200)).Figure;
        var plate = stage.Add(new Image(Art.Ui("plate")).Centred(0, 440, 480, 100));
        _heroName = plate.Add(new Label("", Styles.Title(46)).Fill(56, 0, 56, 4));
        _main.Add(new Image(Art.Ui("logo-line")).Pin(Anchor.Top, 10, 26, 440, 77).FitScreen());

        var left = _main.Add(new Widget("Packs").Pin(Anchor.Left, 0, 0, 480, 1080).FitScreen());
        var player = Entering(left, new PlayerPlate(ButtonProfiler).At(30, 16, 410, 116));
        // The index in the array is the pack's id, which ButtonBuyPackage relies on when it reads
        // _packages[id].
        _packages = [.. Enumerable.Range(0, (int)ShopPackageId.OneForAll + 1).Select(id => AddPack(left, id))];

        var right = _main.Add(new Widget("Menu").Pin(Anchor.Right, 0, 0, 862, 1080).FitScreen());
        right.Add(Kit.IconButton("Settings", "gear", ButtonSetting, 80).At(746, 30, 80, 80));
        // The three small cards start at 0, 281 and 562 and are 262 wide, so they end at 824 like
        // the story card. The shortcuts end there too: 4 * 168 + 152 = 824.
        AddMode(right, ModeType.Story, 0, 144, 824, 326);
        AddMode(right, ModeType.Versus, 0, 490, 262, 388);
        AddMode(right, ModeType.Tournament, 281, 490, 262, 388);
        AddMode(right, ModeType.Training, 562, 490, 262, 388);
        AddShortcut(right, 0, "Heroes", ButtonHeroes);
        // The field keeps the badge and not the button, so that LoadNotify can switch the mark
        // alone.
        _shopBadge = AddShortcut(right, 1, "Shop", ButtonShop).Add(Kit.Badge());
        _questBadge = AddShortcut(right, 2, "Quests", ButtonQuest).Add(Kit.Badge());
        _spinBadge = AddShortcut(right, 3, "Wheel", ButtonSpin).Add(Kit.Badge());
        _dealBadge = AddShortcut(right, 4, "Deals", ButtonFreeReward).Add(Kit.Badge());

        _profilerPanel = _canvas.Add(new ProfilerPanel(player));

        _modePanel = _canvas.Add(new ModePanel());

        _dailyPanel = _canvas.Add(new DailyRewardPanel());
        _spinPanel = _canvas.Add(new SpinPanel());
        _questPanel = _canvas.Add(new QuestPanel());
    }

    protected override void OnCreate() => Node.Add(_canvas);

    /// <summary>Deals the buttons onto the screen one after another.</summary>
    void Enter()
    {
        // The first holder starts at once, and the one at index 10 after 0.25.
        foreach (var (index, holder) in _entering.Index()) holder.PopIn(index * EntranceInterval);
    }

    /// <summary>A button scales itself under the pointer, so its entrance is played by a holder around it.</summary>
    T Entering<T>(Widget block, T button) where T : Widget
    {
        // The holder takes over the button's place and the button then fills it, so a button must
        // have its place and size before it is passed in.
        var holder = block.Add(new Widget { Anchors = button.Anchors, Position = button.Position, Size = button.Size });
        _entering.Add(holder);
        return holder.Add(button.Fill(0));
    }

    /// <summary>
    /// Id 0 stands at 160 and id 2 at 460; the step of 150 leaves 16 between tiles 134 high.
    /// </summary>
    PackButton AddPack(Widget block, int id) =>
        Entering(block, new PackButton((ShopPackageId)id, () => ButtonBuyPackage(id)).At(30, 160 + id * 150, 172, 134));

    void AddMode(Widget block, ModeType mode, float left, float top, float width, float height) =>
        Entering(block, new ModeCard(mode, () => ButtonFight((int)mode)).At(left, top, width, height));

    ButtonScaleAnimation AddShortcut(Widget block, int index, string name, Action onClick)
    {
        var button = Entering(block, new ButtonScaleAnimation(name, onClick).At(index * 168, 916, 152, 132));
        button.Add(Kit.Card());
        // The name is both the key of the label and, in lower case, the icon's name, so Wheel
        // needs a text Wheel and an icon wheel.
        button.Add(Kit.Icon(name.ToLowerInvariant()).Pin(Anchor.Top, 0, 8, 84, 84));
        button.Add(new Label(Text[name], Styles.Heading(24)).Pin(Anchor.Bottom, 0, -10, 128, 32));
        return button;
    }
}
