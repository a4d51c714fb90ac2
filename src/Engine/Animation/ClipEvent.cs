namespace TenBanners.Engine.Animation;

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Argument = 0);
