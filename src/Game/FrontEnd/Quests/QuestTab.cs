using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A list of quests whose tiers are claimed one by one. It keeps no state: the rows are read from the save.</summary>
public abstract class QuestTab : Widget
{
    const float RowGap = 6;
    const float RowInterval = 0.04f;

    readonly List<QuestItem> _items = [];

    protected QuestTab() => Active = false;

    /// <summary>The rows were filled anew.</summary>
    public event Action? Filled;

    public bool IsReadyClaim => Enumerable.Range(0, _items.Count).Any(type => Progress(type).State == QuestState.Claim);

    /// <summary>Begins a new day if one is due.</summary>
    public abstract void CheckTime();

    public void ButtonClaim(int type)
    {
        Kit.Click();
        var progress = Progress(type);
        if (progress.State != QuestState.Claim) return;

        var gift = progress.Tier.Gift;
        PassQuest(type, progress.Claims + 1);
        Fill();
        if (gift.Type == GiftType.Character) return;

        GameControl.Instance.Grant(gift);
        DialogManager.Instance.Rewards_Dialog([gift], close: null);
    }

    protected abstract QuestProgress Progress(int type);

    /// <summary>Saves how many tiers are now claimed.</summary>
    protected abstract void PassQuest(int type, int claims);

    /// <summary>Shares the tab's height out among its rows.</summary>
    protected void AddRows(IEnumerable<QuestItem> rows)
    {
        _items.AddRange(rows);
        foreach (var (index, item) in _items.Index())
        {
            Add(item.Fill(0, RowGap / 2, 0, RowGap / 2)).Anchors = new Box(0, (float)index / _items.Count, 1, 1f / _items.Count);
        }
    }

    protected override void OnEnable()
    {
        CheckTime();
        Fill();
        foreach (var (index, item) in _items.Index()) item.PopIn(index * RowInterval);
    }

    void Fill()
    {
        foreach (var (type, item) in _items.Index()) item.SetData(Progress(type));
        Filled?.Invoke();
    }
}
