using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A ware or a prize: a lit niche over a bank of lacquer clouds that carries its captions.</summary>
sealed class OfferCard : Widget
{
    /// <summary>How far the niche reaches down behind the clouds.</summary>
    const float Overlap = 50;

    const float BobHeight = 10;

    public OfferCard(Colour colour, float footHeight)
    {
        Add(new CutImage(Art.Ui("sunburst")) { Tint = colour }.Fill(3));
        Niche = Add(new Widget { ClipsChildren = true }.Fill(6, 6, 6, footHeight - Overlap));
        Foot = Add(new Image(Art.Ui("cloud-foot")).Pin(Anchor.Bottom, 0, 0, 0, footHeight));
        Foot.Anchors = new Box(Anchor.BottomLeft, Anchor.BottomRight);
        Add(new Image(Art.Ui("frame")));
    }

    public Widget Niche { get; }
    public Widget Foot { get; }

    public void AddTitle(Func<string> title, float size) =>
        Add(new Label(title, Styles.Heading(size)).Pin(Anchor.Top, 0, 0.5f * size, Size.X - 48, 1.4f * size));

    /// <summary>An icon that floats in its own light, <paramref name="y"/> below the middle of the niche.</summary>
    public Image AddTreasure(string icon, float size, Colour shine, float y)
    {
        Niche.Add(Kit.Rays(shine.Faded(0.5f)).Centred(0, y, 1.9f * size, 1.9f * size));
        var treasure = Niche.Add(Kit.Icon(icon).Centred(0, y, size, size));
        treasure.MoveYTo(y - BobHeight, Dice.Visual.Range(1.1f, 1.6f)).Eased(Ease.InOutSine).Yoyo();
        AddSparkle(-0.56f * size, y - 0.2f * size);
        AddSparkle(0.54f * size, y - 0.36f * size);
        return treasure;
    }

    void AddSparkle(float x, float y) =>
        Niche.Add(new Image(Art.Ui("sparkle")).Centred(x, y, 40, 40)).ScaleTo(0.2f, Dice.Visual.Range(0.5f, 1f)).Yoyo();
}
