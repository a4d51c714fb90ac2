namespace TenBanners.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Fills the scene's node, which joins the stage afterwards.</param>
/// <param name="Preload">Reads content ahead, perhaps on another thread, so it must not touch the stage.</param>
public sealed record Scene(string Name, Action<Node> Build, Action? Preload = null);
