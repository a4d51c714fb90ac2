namespace TenBanners.Game.Combat.Arenas;

/// <summary>How a layer is tied to the ground that the fighters stand on.</summary>
public enum Footing
{
    /// <summary>Not at all: it follows pan, rise and zoom alike by its speed.</summary>
    Loose,

    /// <summary>It stands on the floor, so it rises and zooms with it, and only pans by its speed.</summary>
    Standing,

    /// <summary>It is the floor, whose far rows pan less than its near ones.</summary>
    Floor,
}
