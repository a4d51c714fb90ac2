namespace TenBanners.Desktop;

/// <summary>Something about this computer stops the game; the message is for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
