using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>The paint of a bar. It slides out of its left edge, so that its slanted tip shows at any length.</summary>
sealed class Gauge(Picture picture, Picture? lowPicture = null) : Widget
{
    const float LowShare = 0.4f;

    public float Share { get; set; } = 1;

    protected override void Prepare(Bakery bakery, float density)
    {
        bakery.Prepare(picture, density);
        if (lowPicture is not null) bakery.Prepare(lowPicture, density);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var paint = Share <= LowShare ? lowPicture ?? picture : picture;
        list.Add(paint, paint.Bounds.Part(new Box(1 - Share, 0, Share, 1)), Bounds.Part(new Box(0, 0, Share, 1)), state);
    }
}
