/*
 * Builds the calendar's widgets once, in the constructor: a hidden page with a panel of day cells,
 * a roof hung over it, the claim button and the header. There is one cell per gift, in day order,
 * so the rest of the class can use a day number as an index into the cells. Present plays the
 * entrance and runs from Enable, after the panel has been made active.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.DailyReward;

public sealed partial class DailyRewardPanel
{
    internal static readonly Texts Text = new("calendar");

    const int Columns = 3;
    const float CellWidth = 316, CellHeight = 312, Gap = 14, Margin = 40;
    const float FinaleWidth = 490;
    const float CellInterval = 0.05f;

    readonly DailyRewardItem[] _dailyItems;
    readonly TextButton _btnClaim;

    public DailyRewardPanel()
        : base("Calendar")
    {
        this.Hidden();
        var page = Add(new Page());
        var panel = page.Add(Kit.Panel().At(180, 240, 1560, 736));
        _dailyItems = [.. Enumerable.Range(0, Gifts.Count).Select(day => panel.Add(NewCell(day)))];

        var roof = page.Add(new Image(Art.Get("rewards/roof")).At(60, 116, 1800, 160));
        roof.Add(new HangingLantern().Pin(Anchor.Top, -840, 116, 100, 200));
        roof.Add(new HangingLantern().Pin(Anchor.Top, 840, 116, 100, 200));
        roof.Add(Kit.Ribbon(Text["ribbon"], 820)).Y = 46;

        _btnClaim = page.Add(new TextButton("Claim day", Texts.Common["claim"], Lacquer.Jade, Button_Claim));
        _btnClaim.Centred(0, 462, 420, 104).Keys = [Key.Enter];
        Add(Kit.Header(Text["title"], Button_Exit));
    }

    /// <summary>The days fill a grid, and the last one stands as tall as all of it.</summary>
    static DailyRewardItem NewCell(int day)
    {
        // The 1560-wide panel holds three columns and the finale: 40 + 3 * 330 = 1030, plus 490
        // and a margin of 40. Day 4 falls in column 1 of row 1, at x = 370, y = 378. The finale
        // spans two rows, so a calendar of more than seven gifts would start a third row at y =
        // 704, beneath it.
        const float Top = 52;
        return day == Gifts.Count - 1
            ? new DailyRewardItem(day, isFinale: true)
                .At(Margin + Columns * (CellWidth + Gap), Top, FinaleWidth, 2 * CellHeight + Gap)
            : new DailyRewardItem(day, isFinale: false)
                .At(Margin + day % Columns * (CellWidth + Gap), Top + day / Columns * (CellHeight + Gap), CellWidth, CellHeight);
    }

    void Present()
    {
        Stage.Current.Compositor?.Prepare();
        // Staggers the cells by day: day 0 gets 0 and day 6 gets 0.3.
        foreach (var (day, item) in _dailyItems.Index()) item.PopIn(day * CellInterval);
    }
}
