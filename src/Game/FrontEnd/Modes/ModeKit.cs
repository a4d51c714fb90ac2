using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The words and pieces that the mode screens share.</summary>
static class ModeKit
{
    public static Texts Text { get; } = new("modes");

    /// <summary>The tint of what is locked, lost or not yet reached.</summary>
    public static Colour Unlit => Colour.Hex(0x8c8498);

    /// <summary>The furthest story map that is open; the last one, once the story is finished.</summary>
    public static int FurthestMap => Math.Min(Utils.CurrentMapStory, Campaign.Maps - 1);

    public static Phrase Title(ModeType mode) => Text[mode.ToString().ToLowerInvariant()];

    public static Picture Picture(string name) => Art.Get($"modes/{name}");

    /// <summary>Credits gold and gems, and shows them in the reward dialog.</summary>
    public static void Pay(IReadOnlyList<Gift> gifts)
    {
        foreach (var gift in gifts.Where(gift => gift.Type != GiftType.Character)) GameControl.Instance.Grant(gift);
        DialogManager.Instance.Rewards_Dialog(gifts, null);
    }

    /// <summary>What the running tournament pays its champion.</summary>
    public static IReadOnlyList<Gift> TournamentPrize()
    {
        var control = GameControl.Instance;
        int level = GameControl.RealLevels.IndexOf(control.GetTournamentData.AiLevel);
        return control.GetGameModeInfo(ModeType.Tournament).GameModeGifts.ElementAtOrDefault(level)?.Gifts ?? [];
    }

    /// <summary>The letters that stand between two fighters, on a burst of light.</summary>
    public static Widget VersusMark(float size)
    {
        var mark = new Widget();
        mark.Add(Kit.Rays(Palette.Gold.Faded(0.6f)).Sized(3.4f * size, 3.4f * size));
        mark.Add(new Image(Art.Get("hud/impact")).Sized(2.3f * size, 2.3f * size)).Breathing(0.93f);
        mark.Add(new Label(Text["vs"], Styles.Title(size)) { Rotation = -6 }.Sized(2 * size, 1.2f * size));
        return mark;
    }

    /// <summary>A word over a gold rule, along the top of a group.</summary>
    public static Widget Rubric(Phrase text, float width)
    {
        var rubric = new Widget().Pin(Anchor.Top, 0, 0, width, 56);
        rubric.Add(new Label(text, Styles.Heading(28) with { Colour = Palette.Gold }).Fill(0, 0, 0, 20));
        rubric.Add(new Image(Art.Ui("divider")).Pin(Anchor.Bottom, 0, 0, width, 24));
        return rubric;
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Swells or shrinks to a scale and back, for ever.</summary>
        public T Breathing(float scale, float seconds = 0.7f)
        {
            widget.ScaleTo(scale, seconds).Eased(Ease.InOutSine).Yoyo();
            return widget;
        }

        /// <summary>Rocks about the middle of its top edge, like cloth on a rod.</summary>
        public T Swaying(float degrees, float seconds)
        {
            widget.Position += (Anchor.Top - widget.Pivot) * widget.Size;
            (widget.Pivot, widget.Rotation) = (Anchor.Top, -degrees);
            widget.RotateTo(degrees, seconds).Eased(Ease.InOutSine).Yoyo();
            return widget;
        }
    }
}
