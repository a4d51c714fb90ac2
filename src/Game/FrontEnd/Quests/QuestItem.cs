/*
 * Lays out a quest's row in the constructor and fills it in SetData, which can run again whenever
 * the progress changes. The constructor makes what depends on the quest alone: its name, its
 * emblem and the number of stars. SetData derives the rest from one QuestProgress, whose state
 * picks the card, the bar's colour and the one button shown. Subclasses supply the claim button
 * and the widget for a tier still out of reach.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>One quest's row: its name, a star for each tier, how far it has come, the next reward and one button.</summary>
public abstract class QuestItem : Image
{
    const float StarPitch = 34;

    static readonly Colour Unearned = Colour.Hex(0x6a5c90);

    readonly Image[] _stars;
    readonly Image _countFill;
    readonly Label _countText;
    readonly Widget _reward;
    readonly Image _rewardIcon;
    readonly Label _rewardText;
    readonly Widget[] _buttons;

    /// <param name="name">Of the quest.</param>
    /// <param name="icon">Its emblem.</param>
    /// <param name="tiers">How many it has.</param>
    /// <param name="claim">Shown while a reward is ready.</param>
    /// <param name="go">Shown while the next tier is out of reach.</param>
    protected QuestItem(Phrase name, string icon, int tiers, Widget claim, Widget go)
    {
        var emblem = Add(new Image(Art.Ui("round-button")).Pin(Anchor.Left, 18, -1, 88, 88));
        emblem.Add(Kit.Icon(icon).Fill(9, 7, 9, 11));

        var middle = Add(new Widget().Pin(Anchor.Left, 124, 0, 730, 80));
        middle.Add(new Label(name, Styles.Heading(29)) { Align = Anchor.Left }.Fill(4, 0, 0, 40));
        var bar = middle.Add(new ProgressBar(Palette.Jade).Pin(Anchor.BottomLeft, 0, 0, 510, 38));
        _countFill = bar.Fill;
        _countText = bar.Add(new Label("", Styles.Heading(25)).Fill(0, 0, 0, 2));
        // The stars start just past the bar's 510: the third is at 522 + 2 * 34 = 590. The
        // middle's width of 730 holds six, the last ending at 726.
        _stars = [.. Enumerable.Range(0, tiers).Select(i => middle.Add(Kit.Icon("star").At(522 + i * StarPitch, 43, 34, 34)))];

        _reward = Add(Kit.Well().Pin(Anchor.Right, -272, -1, 196, 66));
        _rewardIcon = _reward.Add(new Image().Pin(Anchor.Left, -8, 0, 74, 74));
        _rewardText = _reward.Add(new Label("", Styles.Title(36)).Fill(66, 0, 12, 2));

        var claimed = new Widget();
        claimed.Add(Kit.Icon("check").Pin(Anchor.Left, 8, 0, 56, 56));
        claimed.Add(new Label(Texts.Common["claimed"], Styles.Heading(30)).Fill(66, 0, 6, 2));
        // The order must match the numbers of QuestState, since SetData shows the button whose
        // index equals the state.
        _buttons = [claim, claimed, go];
        foreach (var button in _buttons) Add(button.Centred(0, 0, 232, 74)).Anchors = new Box(0.896f, 0.5f, 0, 0);
    }

    public void SetData(QuestProgress progress)
    {
        var (tier, state) = (progress.Tier, progress.State);
        Picture = Art.Ui(state == QuestState.Claim ? "card-lit" : "card");
        _countText.Text = $"{progress.Current}/{tier.Target}";
        // Without the cast this would be a whole-number division, giving 0 for 3 of 5 instead of
        // 0.6.
        _countFill.FillAmount = (float)progress.Current / tier.Target;
        _countFill.Colour = state == QuestState.Go ? Palette.Amber : Palette.Jade;
        // Any gift that isn't gold is shown as gems.
        _rewardIcon.Picture = Art.Icon(tier.Gift.Type == GiftType.Gold ? "coin" : "gem");
        _rewardText.Text = tier.Gift.Value.ToString(CultureInfo.InvariantCulture);
        _reward.Alpha = state == QuestState.Claimed ? 0.4f : 1;
        // Lit by claims, not by the count: with 2 claims the first two stars shine, and a tier
        // reached but not yet claimed stays dim.
        foreach (var (index, star) in _stars.Index()) star.Colour = index < progress.Claims ? Colour.White : Unearned;
        foreach (var (index, button) in _buttons.Index()) button.Active = index == (int)state;
    }

    /// <summary>
    /// Static, because subclasses call it among the arguments to the base constructor, where there
    /// is no instance yet. The type's number is what the tab takes as the quest's index.
    /// </summary>
    protected static TextButton ClaimButton(QuestTab tab, Enum type) =>
        new($"Claim {type}", Texts.Common["claim"], Lacquer.Jade, () => tab.ButtonClaim(Convert.ToInt32(type)));
}
