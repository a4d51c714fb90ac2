using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>An achievement's row, which has nothing to press until a tier is reached.</summary>
sealed class AchievementItem(AchievementTab tab, AchievementType type, Achievement achievement) : QuestItem(
    new Phrase(achievement.NameEng, achievement.NameVie),
    achievement.Icon,
    achievement.Gifts.Count,
    ClaimButton(tab, type),
    new Label(QuestPanel.Text["underWay"], Styles.Heading(27) with { Colour = Palette.Ash }));
