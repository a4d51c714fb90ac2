namespace TenBanners.Engine.Ui;

/// <summary>How a picture takes a rectangle of another shape.</summary>
public enum Fit
{
    /// <summary>All of it shows, in its own shape.</summary>
    Contain,

    /// <summary>It fills the rectangle in its own shape, and is cropped.</summary>
    Cover,

    /// <summary>It fills the rectangle in the rectangle's shape; stretch borders keep their size.</summary>
    Stretch,
}
