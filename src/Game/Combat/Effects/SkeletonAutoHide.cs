namespace TenBanners.Game.Combat;

/// <summary>Hides an effect of keyframed pictures when its animation has played to the end.</summary>
public sealed class SkeletonAutoHide(VisualEffect animation) : Component
{
    protected override void OnStep()
    {
        if (animation.IsComplete) Node.Active = false;
    }
}
