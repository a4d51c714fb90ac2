namespace TenBanners.Engine.Animation;

/// <summary>Marks a method that clips call by its name. It takes the event's integer, or nothing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnimationEventAttribute : Attribute;
