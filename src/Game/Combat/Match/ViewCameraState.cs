namespace TenBanners.Game.Combat;

/// <summary>The framing of a skill's cinematic, from the widest to the tightest.</summary>
public enum ViewCameraState
{
    Near,
    Normal,
    Far,
}
