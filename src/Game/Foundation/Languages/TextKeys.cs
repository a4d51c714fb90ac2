using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Heroes;
using TenBanners.Game.FrontEnd.Modes;
using TenBanners.Game.FrontEnd.Shop;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.Foundation;

/// <summary>
/// The phrases that the code asks for by key, file by file, so that the check at start finds a missing one before a screen
/// shows it. A key made from an enum is listed from the enum, so that a new value asks for its phrase too. A test holds this
/// list to every key of the shipped files and to every literal key in the code, so it can't fall behind them.
/// </summary>
public static class TextKeys
{
    /// <summary>The stars that the rating dialog offers.</summary>
    const int RatingStars = 5;

    static readonly ModeType[] Modes = [.. Enum.GetValues<ModeType>().Where(mode => mode != ModeType.None)];

    /// <summary>By the name of the file in <c>content/texts/</c>.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> ByFile { get; } = new Dictionary<string, IReadOnlyList<string>>
    {
        ["ads"] = ["waiting", "resume", "watching"],
        ["calendar"] = ["title", "ribbon", "day"],
        ["common"] = ["yes", "no", "claim", "claimed", "fight", "free", "notSaving"],
        ["dialogs"] =
        [
            "rewards", "newHero", "accept", "rateTitle", "rateAsk", "rate", "settings", "music", "sound", "language", "on", "off",
            "Controls", "Rate", "Gift code", "Feedback", "Facebook", "Privacy", "comingSoon", "noStore", "sale", "contents", "noAds",
            "forGood", "packRemoveAds", "packStarter", "packConvenient", "packPelmarro", "packCragwick", "packOneForAll",
            .. Enumerable.Range(1, RatingStars).Select(star => $"verdict{star}"),
            .. Enum.GetValues<GiftType>().Select(gift => $"gift{gift}"),
        ],
        ["hero-lines"] = [.. Enum.GetValues<CharacterId>().Where(id => id.IsHero()).Select(id => id.ToString())],
        ["heroes"] =
        [
            "title", "troupe", "selected", "use", "daily", "spin", "notEnoughGold", "notEnoughGem", "lockedByDaily", "lockedBySpin",
            .. Enum.GetValues<HeroAction>().Select(action => $"wayTo{action}"),
        ],
        ["home"] =
        [
            "Heroes", "Shop", "Quests", "Wheel", "Deals", "profile", "avatars", "avatar", "rename", "pick", "yourName", "nameRule",
            "save", "story", "versus", "tournament", "login",
            .. Modes.SelectMany(mode => new[] { $"{mode}", $"{mode}Hint" }),
        ],
        ["match"] =
        [
            "ready", "fight", "ko", "hit", "hits", "notEnoughMana", "fullMana", "paused", "resume", "settings", "quit", "victory",
            "starWin", "starTime", "starHp", "double", "noThanks", "home", "next", "continue", "revivalHint", "revive", "defeat",
            "defeatHint", "retry", "lessonMove", "lessonAttack", "lessonDefense", "lessonDash", "lessonJump", "lessonBuff",
            "lessonSkill", "reward", "rewardHint", "rewardOpening",
        ],
        ["modes"] =
        [
            "modes", "next", "vs", "reward", "banners", "moves", "difficulty", "welcome", "changeHero", "pickHero", "pickRival", "you",
            "rival", "pick", "rePick", "stillGoing", "prize", "champion", "round", "semifinal", "final", "youWin", "youLose",
            "newTournament",
            .. Modes.Select(mode => mode.ToString().ToLowerInvariant()),
            .. SelectLevelGroup.Names.SelectMany(level => new[] { level, $"{level}Hint" }),
        ],
        ["quests"] = ["title", "daily", "achievements", "go", "underWay", "dailyPatter", "achievementsPatter"],
        ["shop"] =
        [
            "title", "watch", "bonus", "sale", "resetAfter", "dealsHint", "freePack", "videoPack", "freeTerms", "videoTerms",
            .. ShopPopup.Subjects.SelectMany(subject => new[] { subject, $"{subject}Patter" }),
        ],
        ["telling"] = ["guide", "skip", "skipTitle", "skipQuestion"],
        ["wheel"] = ["title", "freeTitle", "videoTitle", "tenTitle", "spin", "freeAfter", "notEnoughGem", "grandPrize", "grandTerms", "winnings"],
        ["widgets"] =
        [
            "random", "damage", "heart", "mana", "critical", "ready",
            .. Enum.GetValues<BoosterUi.BoosterType>().Select(booster => $"booster{booster}"),
        ],
    };
}
