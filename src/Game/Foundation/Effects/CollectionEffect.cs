using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>
/// One burst of coins or gems. It makes as many sprites as it is ever asked for. Each that arrives stays on the target, so
/// that the purse fills up coin by coin, until the last one is in and they all go together.
/// </summary>
public sealed class CollectionEffect : Widget
{
    const float SpriteSize = 76;

    readonly Picture _picture;
    int _count;

    public CollectionEffect(string icon)
        : base($"Effect {icon}")
    {
        _picture = Art.Icon(icon);
        this.Sized(0, 0).Hidden();
    }

    public bool IsActive => Active;

    public void ShowEffect(Vector2 origin, Vector2 target, IReadOnlyList<Vector2> between, Callback? update, Callback? complete, float scale)
    {
        while (Children.Count < between.Count) Add(new Image(_picture).Sized(SpriteSize, SpriteSize).Hidden());

        _count = between.Count;
        Position = origin;
        Active = true;
        Run(Launch());

        IEnumerable<Wait> Launch()
        {
            if (between.Count == 0) End(complete);
            for (int i = 0; i < between.Count; i++)
            {
                bool last = i == between.Count - 1;
                Fly(Children[i], between[i] - origin, target - origin, scale, () =>
                {
                    update?.Invoke();
                    if (last) End(complete);
                });
                if (!last) yield return Yield.GetTime(RewardEffectSettings.Shipped.LaunchInterval);
            }
        }
    }

    static void Fly(Node sprite, Vector2 leap, Vector2 target, float growth, Action arrived)
    {
        float quarter = RewardEffectSettings.Shipped.FlightSpeed / 4;
        (sprite.Active, sprite.Position, sprite.Scale, sprite.Rotation) = (true, Vector2.Zero, Vector2.One, 0);
        sprite.ScaleTo(1 + growth, quarter).Eased(Ease.InSine);
        sprite.RotateTo(360, 3 * quarter);
        sprite.MoveTo(leap, quarter).Eased(Ease.OutSine).OnComplete(() =>
            sprite.MoveTo(target, 2 * quarter).Delayed(quarter).Eased(Ease.InSine).OnComplete(arrived));
    }

    void End(Callback? complete)
    {
        complete?.Invoke();
        Active = false;
        foreach (var sprite in Children.Take(_count))
        {
            Tweens.Kill(sprite);
            (sprite.Position, sprite.Scale, sprite.Rotation, sprite.Active) = (Vector2.Zero, Vector2.One, 0, false);
        }
    }
}
