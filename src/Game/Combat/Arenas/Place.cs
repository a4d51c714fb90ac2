namespace TenBanners.Game.Combat.Arenas;

/// <summary>Where a copy of a layer's picture stands while the camera is at rest. A negative scale mirrors it.</summary>
public sealed record Place(float X, float Y, float Scale = 1);
