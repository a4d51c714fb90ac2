namespace TenBanners.Game.Combat;

/// <summary>Whether a ball knocks its victim back.</summary>
public enum PushType
{
    Push,
    UnPush,
}
