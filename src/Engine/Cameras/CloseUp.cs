using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Cameras;

/// <summary>A zoom on a node, to a view of half the height <paramref name="Size"/>.</summary>
public readonly record struct CloseUp(Node Target, float Size, float ZoomSeconds, float HoldSeconds);
