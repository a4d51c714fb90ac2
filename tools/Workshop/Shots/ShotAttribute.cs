namespace TenBanners.Workshop.Shots;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays some of the game and takes pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;
