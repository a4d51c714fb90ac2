namespace TenBanners.Game.Theme;

/// <summary>What is drawn over what: the <see cref="Node.Order"/> of everything that has one.</summary>
public static class Layers
{
    public const int Arena = -100;
    public const int CinematicOverlay = -50;
    public const int Shadows = -20;
    public const int EffectsBehind = -10;
    public const int Fighters = 10;
    public const int Effects = 20;
    public const int Screens = 100;
    public const int Popups = 200;
    public const int Dialogs = 300;
    public const int FlyingRewards = 400;
    public const int Toasts = 410;
    public const int Loading = 500;
    public const int Ads = 600;
    public const int Notices = 700;
}
