namespace TenBanners.Game.Theme;

/// <summary>The pictures under <c>content/art/</c>.</summary>
public static class Art
{
    /// <summary>By folder and name, such as <c>cards/story</c>.</summary>
    public static Picture Get(string name) => ContentFolder.Shipped.Picture($"art/{name}");

    public static Picture Ui(string name) => Get($"ui/{name}");

    public static Picture Icon(string name) => Get($"icons/{name}");
}
