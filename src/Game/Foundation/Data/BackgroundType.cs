/*
 * Lists the settings from which each story map must name one.
 */
namespace TenBanners.Game.Foundation.Data;

/// <summary>The arenas.</summary>
public enum BackgroundType
{
    Forest,
    Desert,
    Mountain,
    Village,
    Arena,
}
