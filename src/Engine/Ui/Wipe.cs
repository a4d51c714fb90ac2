namespace TenBanners.Engine.Ui;

/// <summary>Where the shown part of a partly filled image begins.</summary>
public enum Wipe
{
    FromLeft,
    FromRight,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
