namespace TenBanners.Engine.Rendering;

/// <summary>The two faces that a host supplies.</summary>
public enum Typeface
{
    /// <summary>For sentences.</summary>
    Text,

    /// <summary>Heavy italics, for titles, buttons and numbers.</summary>
    Display,
}
