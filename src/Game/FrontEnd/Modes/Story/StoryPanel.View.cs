/*
 * Builds the campaign screen's two pages over one shared background: the map page with its level
 * stops, map picker and chests, and the play page with both fighters, the reward and the boosters.
 * The constructor makes the widgets once, and the class's other half refills them as maps and
 * levels are chosen. ShowPage switches between the pages, along with the header title that belongs
 * to each.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes.Story;

public sealed partial class StoryPanel
{
    /// <summary>Seconds between one stop's appearing and the next one's.</summary>
    const float StopInterval = 0.02f;

    const float StarSize = 80, StarPitch = 86;

    static readonly Colour BehindFighters = Colour.Hex(0x8c8498);

    /// <summary>
    /// Empty until Enable adds one item per map, in order, so an item's index is its map's id.
    /// </summary>
    readonly List<StoryItem> _items = [];
    /// <summary>
    /// One image serves the whole picker: ShowMap hands it to the item of the chosen map.
    /// </summary>
    readonly Image _selectMap = new(Art.Ui("card-lit"));
    readonly MapPicture _bg;
    readonly Widget _mapGroup;
    readonly Widget _playGroup;
    readonly StoryLevelItem[] _levels;
    readonly NextLevelMarker _selectLevel;
    readonly Stack _logoContent;
    readonly StoryMapGift _mapGift;
    readonly Label _titleLevel;
    readonly Label _playTitle;
    readonly FighterSide _player;
    readonly FighterSide _enemy;
    readonly GiftStrip _gifts;
    readonly Image[] _stars;

    public StoryPanel()
        : base("Story screen")
    {
        _bg = Add(new MapPicture());
        Add(new Motes(Palette.Gold));
        // The caption is empty because two labels added to the header below act as titles, one for
        // each page.
        var header = Kit.Header(() => "", ButtonClose);

        _mapGroup = Add(new Widget("Map page"));
        var map = _mapGroup.Add(new Page());
        // ShowLevels indexes these by level id, so a map may have at most LevelsPerMap levels.
        _levels = [.. Enumerable.Range(0, Campaign.LevelsPerMap).Select(id => map.Add(new StoryLevelItem(id, this)))];
        _selectLevel = map.Add(new NextLevelMarker());
        _logoContent = map.Add(new Stack(Axis.Horizontal, spacing: 2).Pin(Anchor.Bottom, 0, -14, 0, 0));
        _mapGift = map.Add(new StoryMapGift().At(690, 14, 560, 138));
        _titleLevel = header.Add(new Label("", Styles.Heading(42)) { Align = Anchor.Left }.At(156, 16, 520, 108));

        // Hidden from the start together with its title, which gives the same state as
        // ShowPage(play: false).
        _playGroup = Add(new Page("Play page").Hidden());
        _playTitle = header.Add(new Label("", Styles.Title(64)) { Align = Anchor.Left }.At(156, 22, 1040, 92).Hidden());
        _playGroup.Add(ModeKit.VersusMark(140).Centred(0, -250, 0, 0));
        _player = _playGroup.Add(new FighterSide(isEnemy: false));
        _enemy = _playGroup.Add(new FighterSide(isEnemy: true));

        var card = _playGroup.Add(Kit.Card().Pin(Anchor.Top, 0, 470, 560, 256));
        var reward = card.Add(new Widget().Fill(18));
        reward.Add(ModeKit.Rubric(ModeKit.Text["reward"], 440));
        _stars = [.. Enumerable.Range(0, Campaign.StarsPerLevel).Select(index => LevelStar(card, index))];
        _gifts = reward.Add(new GiftStrip(Axis.Horizontal, tileSize: 154).Pin(Anchor.Bottom, 0, -4, 0, 0));
        _playGroup.Add(BoosterUi.Row().Centred(0, 296, 482, 190));
        _playGroup.Add(new TextButton("Change hero", ModeKit.Text["changeHero"], Lacquer.Dark, ButtonChangePlayer))
            .At(620, 962, 320, 80);
        _playGroup.Add(new TextButton("Fight", Texts.Common["fight"], Lacquer.Red, ButtonFight).At(940, 950, 360, 104));
        // Created early so that the titles could be put in it, but added last, after both pages.
        Add(header);
    }

    /// <summary>One of the stars won on the level, crowning the reward in an arc as they crown its stop on the map.</summary>
    static Image LevelStar(Widget card, int index)
    {
        // With three stars the offsets are -1, 0 and 1, which gives x of -86, 0 and 86 and
        // rotations of -14, 0 and 14. The middle star stands 18 units higher than its neighbours.
        int offset = index - Campaign.StarsPerLevel / 2;
        var star = card.Add(Kit.Icon("star").Pin(Anchor.Top, offset * StarPitch, offset == 0 ? -58 : -40, StarSize, StarSize));
        star.Rotation = offset * 14;
        return star;
    }

    /// <summary>Lights as many of the reward's stars as the player has won on the level.</summary>
    void ShowStars(int won)
    {
        // Fills from the first star on: with 2 won, indexes 0 and 1 are lit and index 2 is empty.
        // A count of 0 empties them all.
        foreach (var (index, star) in _stars.Index()) star.Picture = Art.Icon(index < won ? "star" : "star-empty");
    }

    void ShowPicture(StoryMap map) => _bg.Show(ContentFolder.Shipped.Picture(map.Map));

    void ShowPage(bool play)
    {
        // Each page is switched with its own title, so one pair is active and the other is not.
        // ButtonClose reads the play page's Active to learn which page is open, so both must
        // change here together.
        _mapGroup.Active = _titleLevel.Active = !play;
        _playGroup.Active = _playTitle.Active = play;
        // Both pages share the picture, so the tint has to be put back to white when the map
        // returns.
        _bg.Tint = play ? BehindFighters : Colour.White;
    }
}
