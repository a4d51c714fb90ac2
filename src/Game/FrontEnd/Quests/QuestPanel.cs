using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>The quest screen: the daily quests on one tab, the achievements on the other.</summary>
public sealed partial class QuestPanel : Widget
{
    Callback? _close;

    public bool IsReadyClaim => _dailyQuestTab.IsReadyClaim || _achievementTab.IsReadyClaim;

    /// <summary>Begins a new day if one is due.</summary>
    public void Initialize()
    {
        _dailyQuestTab.CheckTime();
        _achievementTab.CheckTime();
    }

    public void Enable(Callback? close)
    {
        (_close, Active) = (close, true);
        Show(_dailyQuestTab);
    }

    public void ButtonDailyQuestTab() => SwitchTab(_dailyQuestTab);

    public void ButtonAchievementTab() => SwitchTab(_achievementTab);

    public void ButtonClose()
    {
        Active = _dailyQuestTab.Active = _achievementTab.Active = false;
        _close?.Invoke();
        Kit.Click();
    }

    void SwitchTab(QuestTab tab)
    {
        Kit.Click();
        if (!tab.Active) Show(tab);
    }
}
