/*
 * Builds the whole view of one pack in its constructor, so showing another pack takes a new page.
 * Showcase fills the left side with heroes if the pack has any, and otherwise with treasure. The
 * right side has the description and one line per gift, and both Line overloads for content end in
 * the same well with a picture, a name and a kind.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>One pack: its heroes or its treasure on a lit stage, beside the list of what it holds.</summary>
sealed class PackPage : Widget
{
    const float LineInterval = 0.06f;

    static readonly Texts Text = new("dialogs");

    public PackPage(PackageItem pack)
    {
        Add(Showcase(pack).At(48, 88, 860, 676));
        // The text key is built from the pack's id, so the texts need an entry for each pack that
        // can be shown.
        Add(new Label(Text[$"pack{pack.PackId}"], Styles.Body(30)) { Wraps = true }.At(944, 92, 480, 140));
        Add(new Image(Art.Ui("divider")).At(936, 238, 496, 24));
        Add(new Label(Text["contents"], Styles.Title(36)).At(936, 268, 496, 52));
        List<Image> lines = [.. pack.Gifts.Select(Line)];
        // Freedom from ads isn't among the pack's gifts, so its line is put in by hand, ahead of
        // them.
        if (pack.PackId == ShopPackageId.RemoveAds) lines.Insert(0, Line(Kit.Icon("no-ads"), Text["noAds"], Text["forGood"]));
        // The lines share 444 units, so that the last one ends at 764, level with the showcase.
        // Three lines get a pitch of 148 and a height of 136; four would be 99 high, less than
        // their 112-high pictures.
        float pitch = 444f / lines.Count;
        foreach (var (index, line) in lines.Index())
        {
            Add(line.At(936, 332 + index * pitch, 496, pitch - 12)).PopIn(index * LineInterval);
        }
    }

    static Widget Showcase(PackageItem pack)
    {
        var showcase = new Widget();
        var colour = PackArt.ColourOf(pack.PackId);
        showcase.Add(new CutImage(Art.Ui("sunburst")) { Tint = colour }.Fill(3));
        var stage = showcase.Add(new Widget { ClipsChildren = true }.Fill(6));
        stage.Add(Kit.Rays(colour.Faded(0.4f)).Centred(0, -40, 900, 900));
        stage.Add(new Motes(Palette.Gold));
        stage.Add(new Image(Art.Get("scenes/pedestal")).Pin(Anchor.Bottom, 0, 110, 960, 300));
        // The value of a character gift is the hero's id; for other gifts it is the amount.
        var heroes = pack.Gifts.Where(gift => gift.Type == GiftType.Character).Select(gift => (CharacterId)gift.Value).ToList();
        if (heroes.Count == 0) AddTreasure(stage, pack);
        else AddHeroes(stage, heroes);
        // The frame goes in last, so that it lies over the edges of the stage.
        showcase.Add(new Image(Art.Ui("frame")));
        return showcase;
    }

    static void AddHeroes(Widget stage, List<CharacterId> heroes)
    {
        foreach (var (index, hero) in heroes.Index())
        {
            // Spreads the heroes evenly about the middle, closer together and smaller as they grow
            // in number. Two stand at -160 and 160, 370 high; three stand at -250, 0 and 250, 330
            // high. Those right of the middle face left, towards the others.
            float x = (index - (heroes.Count - 1) / 2f) * (460 - 70 * heroes.Count);
            var figure = stage.Add(new Figure(450 - 40 * heroes.Count) { FacesLeft = x > 0 }.Pin(Anchor.Bottom, x, -112, 0, 0));
            figure.Introduce(hero);
        }
    }

    static void AddTreasure(Widget stage, PackageItem pack)
    {
        var emblem = stage.Add(Kit.Icon(PackArt.IconOf(pack.PackId)).Pin(Anchor.Bottom, 0, -130, 420, 420));
        emblem.MoveYTo(-148, 1.3f).Eased(Ease.InOutSine).Yoyo();
        // The first and last gifts flank the emblem, so the pack needs at least one gift, and a
        // single gift appears on both sides.
        stage.Add(Kit.Icon(HeapOf(pack.Gifts[0])).Pin(Anchor.Bottom, -240, -70, 220, 220));
        stage.Add(Kit.Icon(HeapOf(pack.Gifts[^1])).Pin(Anchor.Bottom, 240, -70, 220, 220));
    }

    /// <summary>
    /// Whatever isn't gold gets the gems, so characters must be sorted out beforehand, as both
    /// callers do.
    /// </summary>
    static string HeapOf(Gift gift) => gift.Type == GiftType.Gold ? "coins-2" : "gems-2";

    static Image Line(Gift gift)
    {
        if (gift.Type != GiftType.Character) return Line(Kit.Icon(HeapOf(gift)), () => $"{gift.Value}", Text[$"gift{gift.Type}"]);

        var portrait = new HeroPortrait();
        portrait.Show((CharacterId)gift.Value);
        return Line(portrait, () => GameControl.Instance.GetCharacterName(portrait.Id), Text["giftCharacter"]);
    }

    static Image Line(Widget picture, Func<string> name, Phrase kind)
    {
        var line = Kit.Well();
        line.Add(picture.Pin(Anchor.Left, 16, 0, 112, 112));
        line.Add(new Label(name, Styles.Heading(42)) { Align = Anchor.Left }.Pin(Anchor.Left, 148, -18, 328, 56));
        line.Add(new Label(kind, Styles.Caption(26)) { Align = Anchor.Left }.Pin(Anchor.Left, 150, 28, 326, 36));
        return line;
    }
}
