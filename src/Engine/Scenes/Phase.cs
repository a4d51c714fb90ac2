namespace TenBanners.Engine.Scenes;

/// <summary>When in a step a behaviour runs. Routines follow the behaviours, and tweens the animators.</summary>
public enum Phase
{
    Behaviours,
    Animators,
    Contacts,
    Camera,
}
