using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Theme;

/// <summary>The pictures under <c>content/art/</c>.</summary>
public static class Art
{
    /// <summary>The sizes of a heap of coins or gems that a prize may show.</summary>
    const int HeapSizes = 4;

    /// <summary>By folder and name, such as <c>cards/story</c>.</summary>
    public static Picture Get(string name) => ContentFolder.Shipped.Picture($"art/{name}");

    public static Picture Ui(string name) => Get($"ui/{name}");

    public static Picture Icon(string name) => Get($"icons/{name}");

    /// <summary>
    /// Every picture that the code asks for by name, so that the check at start finds a missing one before a screen shows it.
    /// A name made from an enum is listed from the enum, so that a new value asks for its picture too. A test holds this list
    /// to every picture of the shipped folder that no content file names, so it can't fall behind them. The story's banners
    /// and maps are named by the story files, and checked with them.
    /// </summary>
    public static IReadOnlyList<string> Named { get; } =
    [
        .. In("cards", ["alcove", .. Enum.GetValues<ModeType>().Where(mode => mode != ModeType.None).Select(mode => mode.ToString().ToLowerInvariant())]),
        .. In("heroes", ["halo"]),
        .. In("hud",
        [
            "brush-stroke", "combo-stroke", "cost-tag", "ember", "face-blue", "face-element", "face-ember", "face-red", "health-back",
            "health-fill", "health-low", "health-ticks", "health-trail", "impact", "lacquer-plate", "mana-back", "mana-fill", "meter-ring",
            "portrait-frame", "shock-ring", "slash", "stick-arrow", "stick-base", "stick-knob", "timer-shield", "top-shade",
            "war-banner-torn", "war-banner",
        ]),
        .. In("icons",
        [
            "attack", "back", "banner", "block", "booster-damage", "booster-hp", "booster-mp", "calendar", "charge", "check",
            "chest-open", "chest", "clock", "close", "coin", "critical", "crown", "damage", "dash", "deals", "gear", "gem", "gift",
            "hand", "heart", "help", "heroes", "home", "jump", "language", "lock", "mana", "medal", "music", "next", "no-ads", "pause",
            "pencil", "play", "plus", "quests", "random", "rate", "retry", "shop", "skill1", "skill2", "skill3", "skull", "sound",
            "star-empty", "star", "swords", "ticket", "trophy", "video", "wheel",
            .. new[] { "coins", "gems" }.SelectMany(heap => Enumerable.Range(1, HeapSizes).Select(size => $"{heap}-{size}")),
        ]),
        .. In("modes",
        [
            "arrow", "choice", "cross", "dummy",
            .. Enum.GetValues<StoryLevelType>().SelectMany(type => new[] { "off", "on" }.Select(lit => $"stop-{type.ToString().ToLowerInvariant()}-{lit}")),
        ]),
        .. In("rewards", ["bulb", "notice-board", "roof", "wheel-face", "wheel-pointer", "wheel-rim", "wheel-stand"]),
        .. In("scenes", ["clash", "dusk", "grove", "hall", "home", "loading", "pedestal", "stage", "stands"]),
        .. In("shop", ["speech-tail", "stall"]),
        .. In("ui",
        [
            "app-icon", "badge", "bar-back", "bar-fill", "card-lit", "card", "cloud-foot", "divider", "fade-foot", "fade-side",
            "foot-shade", "frame-lit", "frame", "glow", "key-arrow", "keycap", "lantern", "laurel", "logo-line", "logo", "panel",
            "paper-scroll", "plate", "rays", "ring", "round-button", "seal", "shade", "sparkle", "square-button", "sunburst",
            "switch-knob", "switch-off", "switch-on", "tab-lit", "tab", "tag", "title-ribbon", "vignette", "well",
            .. Enum.GetValues<Lacquer>().Select(lacquer => $"button-{lacquer.ToString().ToLowerInvariant()}"),
        ]),
    ];

    static IEnumerable<string> In(string folder, IEnumerable<string> names) => names.Select(name => $"art/{folder}/{name}");
}
