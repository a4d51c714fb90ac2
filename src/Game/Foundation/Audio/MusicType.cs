namespace TenBanners.Game.Foundation;

/// <summary>The music tracks.</summary>
public enum MusicType
{
    Home,
    InGame,
}
