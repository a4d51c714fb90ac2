namespace TenBanners.Engine.Tweening;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutExpo,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
