/*
 * Builds the lucky wheel's screen and keeps its changing parts in step with the saved data. The
 * constructor lays out the wheel, the three ways to spin and the grand prize once; Enable then
 * makes the panel active, refreshes it and ends with Present. ShowFreeSpin also runs on every
 * step, so the free button and the countdown swap by themselves, while ShowCountTimes runs on
 * opening, at the start of a spin and after a claim.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Spin;

public sealed partial class SpinPanel
{
    internal static readonly Texts Text = new("wheel");

    const float CardInterval = 0.05f;

    readonly Wheel _wheel;
    readonly TextButton _btnFree;
    readonly Widget _countDown;
    readonly Figure _grandPrize;
    readonly StatsUi _stats;
    readonly ProgressBar _spinCountBar;
    readonly Label _spinCountText;
    readonly TextButton _btnClaimReward;
    readonly Widget _btnClaimed;
    readonly TenSpinResult _reward10Times;

    public SpinPanel()
        : base("Lucky wheel")
    {
        this.Hidden();
        Add(Kit.Backdrop("stage"));
        Add(new Motes(Palette.Gold));
        var page = Add(new Page());
        _wheel = page.Add(new Wheel(_settings).Centred(0, 24, 0, 0));

        var free = AddOffer(page, 0, "freeTitle", "gift", Palette.Jade);
        _btnFree = AddButton(free, new TextButton("Free spin", Texts.Common["free"], Lacquer.Jade, ButtonSpin));
        _countDown = free.Foot.Add(Kit.Well().Pin(Anchor.Bottom, 0, -14, 310, 84));
        _countDown.Add(new Label(CountDown, Styles.Heading(27)) { Alphabet = "0123456789" }.Fill(14, 6, 14, 8));
        var video = AddOffer(page, 1, "videoTitle", "wheel", Palette.Mana);
        AddButton(video, new TextButton("Video spin", Text["spin"], Lacquer.Gold, ButtonSpinAds)).Icon = Art.Icon("video");
        var ten = AddOffer(page, 2, "tenTitle", "chest-open", Currency.Gem.Backdrop);
        AddButton(ten, new TextButton("Ten spins", () => $"{TenSpinPrice}", Lacquer.Red, ButtonSpin10Times))
            .Icon = Art.Icon("gem");
        ten.Add(new Label($"×{TenSpinResult.Count}", Styles.Title(62)) { Rotation = -10 }.Centred(128, -22, 140, 80));

        var prize = page.Add(new OfferCard(Colour.Hex(0xe0783a), footHeight: 180).At(1454, 140, 430, 620));
        prize.Niche.Add(Kit.Rays(Palette.Gold.Faded(0.5f)).Centred(0, 20, 700, 700));
        _grandPrize = prize.Niche.Add(new Figure(320).Pin(Anchor.Bottom, 0, -30, 0, 0));
        _grandPrize.FacesLeft = true;
        prize.AddTitle(Text["grandPrize"], 36);
        prize.Foot.Add(new Label(GrandTerms, Styles.Caption(26)).Pin(Anchor.Bottom, 0, -96, 380, 36));
        _spinCountBar = prize.Foot.Add(new ProgressBar(Palette.Jade).Pin(Anchor.Bottom, 0, -32, 370, 50));
        _spinCountText = _spinCountBar.Add(new Label("", Styles.Heading(30)).Fill(0, 0, 0, 2));
        _btnClaimReward = new TextButton("Claim hero", Texts.Common["claim"], Lacquer.Jade, ButtonClaimCharacter);
        AddButton(prize, _btnClaimReward);
        // Has no handler, as it only marks a hero already owned. It shares its place with the
        // claim button, so ShowCountTimes activates at most one of the two.
        _btnClaimed = AddButton(prize, new TextButton("Claimed", Texts.Common["claimed"], Lacquer.Grey, null) { Locked = true });
        _stats = page.Add(new StatsUi().At(1454, 770, 430, 284));

        Add(Kit.Header(Text["title"], ButtonClose));
        _reward10Times = Add(new TenSpinResult());
    }

    static string GrandTerms() => string.Format(CultureInfo.InvariantCulture, Text["grandTerms"].Text, GrandPrizeSpins);

    static OfferCard AddOffer(Page page, int row, string title, string icon, Colour colour)
    {
        // Rows start 308 apart and cards are 298 high, which leaves a gap of 10: row 2 starts at
        // 140 + 2 × 308 = 756.
        var card = page.Add(new OfferCard(colour, footHeight: 120).At(36, 140 + row * 308, 430, 298));
        card.AddTreasure(icon, 130, Palette.Cream, y: 18);
        card.AddTitle(Text[title], 30);
        return card;
    }

    static TextButton AddButton(OfferCard card, TextButton button)
    {
        card.Foot.Add(new Widget().Pin(Anchor.Bottom, 0, -12, 300, 80)).Add(button.Fill(0));
        return button;
    }

    string CountDown()
    {
        // CheckTime sets _time, and the countdown is active only while that is not negative.
        // Rounding shows 89.6 seconds as 90, not 89.
        var left = TimeSpan.FromSeconds(Math.Round(_time.TotalSeconds));
        return $"{Text["freeAfter"].Text}<color=yellow>{Countdown.Format(left)}</color>";
    }

    void Present()
    {
        _grandPrize.Introduce(GrandPrize);
        _stats.Show(GrandPrize);
        Stage.Current.Compositor?.Prepare();
        _wheel.PopIn();
        // The four offer cards come first and the stats last, each 0.05 s after the one before, so
        // the stats start at 4 × 0.05 = 0.2 s.
        foreach (var (index, card) in All<OfferCard>().Append<Widget>(_stats).Index()) card.PopIn(index * CardInterval);
    }

    void ShowFreeSpin()
    {
        // CheckTime does more than answer: it renews _time for the countdown, and deletes the
        // saved time once the wait is over.
        _btnFree.Active = CheckTime();
        _countDown.Active = !_btnFree.Active;
    }

    void ShowCountTimes()
    {
        int spins = SpinCount;
        bool earned = spins >= GrandPrizeSpins;
        bool owned = Utils.GetStateCharacter(GrandPrize) != State.Locked;
        (_spinCountBar.Active, _btnClaimReward.Active, _btnClaimed.Active) = (!earned, earned && !owned, earned && owned);
        // At 40 of 80 spins the bar is half full. From 80 on the fraction would be 1 or more, but
        // the bar is inactive then and a button stands in its place.
        _spinCountBar.Fill.FillAmount = (float)spins / GrandPrizeSpins;
        _spinCountText.Text = $"<color=yellow>{spins}</color>/{GrandPrizeSpins}";
    }
}
