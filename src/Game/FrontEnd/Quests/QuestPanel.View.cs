/*
 * Builds the quest screen's widgets once, in the constructor, and switches between its two tabs. A
 * tab button's click ends in Show, which activates one tab and hides the other. A tab that opens
 * fills its rows and raises Filled, and ShowBadges answers by setting the badges on both buttons.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Quests;

public sealed partial class QuestPanel
{
    internal static readonly Texts Text = new("quests");

    readonly DailyQuestTab _dailyQuestTab;
    readonly AchievementTab _achievementTab;
    readonly TabButton _btnDailyQuest;
    readonly TabButton _btnAchievement;
    readonly PaperScroll _patter;

    public QuestPanel()
        : base("Quests")
    {
        this.Hidden();
        var page = Add(new Page());
        var board = page.Add(new Image(Art.Get("rewards/notice-board")).At(16, 334, 460, 720));
        board.Add(new Figure(370).Pin(Anchor.Bottom, 0, -58, 0, 0)).Show(FighterAsset.Guide);
        board.Add(new HangingLantern().Pin(Anchor.Top, -196, 88, 60, 120));
        board.Add(new HangingLantern().Pin(Anchor.Top, 196, 88, 60, 120));
        _patter = page.Add(new PaperScroll().At(26, 146, 440, 180));

        _btnDailyQuest = page.Add(new TabButton("Tab daily", "quests", Text["daily"], ButtonDailyQuestTab).At(533, 146, 420, 96));
        _btnAchievement = page.Add(new TabButton("Tab achievements", "medal", Text["achievements"], ButtonAchievementTab));
        _btnAchievement.At(961, 146, 420, 96);

        var panel = page.Add(Kit.Panel().At(484, 232, 1410, 822));
        _dailyQuestTab = panel.Add(new DailyQuestTab(this).Fill(36, 34, 36, 38));
        _achievementTab = panel.Add(new AchievementTab().Fill(36, 34, 36, 38));
        // Filled is raised when a tab opens and again after a claim, so the badges follow a claim
        // without a call from the tab to this panel.
        _dailyQuestTab.Filled += ShowBadges;
        _achievementTab.Filled += ShowBadges;
        Add(Kit.Header(Text["title"], ButtonClose));
    }

    void Show(QuestTab tab)
    {
        // One flag drives both tabs, both buttons and the patter, so they can't disagree.
        bool daily = tab == _dailyQuestTab;
        (_dailyQuestTab.Active, _achievementTab.Active) = (daily, !daily);
        _btnDailyQuest.Light(daily);
        _btnAchievement.Light(!daily);
        _patter.Show(Text[daily ? "dailyPatter" : "achievementsPatter"]);
        _patter.PopIn();
        Stage.Current.Compositor?.Prepare();
    }

    /// <summary>
    /// IsReadyClaim asks for the progress of the rows, not whether the tab is on show, so the
    /// hidden tab's badge is set as well.
    /// </summary>
    void ShowBadges() =>
        (_btnDailyQuest.Badge.Active, _btnAchievement.Badge.Active) = (_dailyQuestTab.IsReadyClaim, _achievementTab.IsReadyClaim);
}
