using TenBanners.Engine.Input;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

/// <summary>The buttons of a match's panels.</summary>
static class PanelButtons
{
    /// <param name="name">The control's name, and with a small first letter the key of its caption.</param>
    /// <param name="icon">The icon before the caption, if any.</param>
    /// <param name="lacquer">Its colour.</param>
    /// <param name="onClick">What it does.</param>
    /// <param name="keys">The keys that press it.</param>
    public static TextButton Create(string name, string? icon, Lacquer lacquer, Action onClick, params Key[] keys) =>
        new(name, MatchTexts.Get(char.ToLowerInvariant(name[0]) + name[1..]), lacquer, onClick)
        {
            Icon = icon is null ? null : Art.Icon(icon),
            Keys = keys,
        };
}
