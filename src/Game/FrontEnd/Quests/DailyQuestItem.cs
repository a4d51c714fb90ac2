using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A daily quest's row, which offers the way to where the quest is done.</summary>
sealed class DailyQuestItem(DailyQuestTab tab, DailyQuestType type, DailyQuest quest) : QuestItem(
    new Phrase(quest.NameEng, quest.NameVie),
    quest.Icon,
    quest.Gifts.Count,
    ClaimButton(tab, type),
    new TextButton($"Go {type}", QuestPanel.Text["go"], Lacquer.Gold, () => tab.ButtonGo((int)type)));
