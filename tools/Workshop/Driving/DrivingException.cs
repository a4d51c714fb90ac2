namespace TenBanners.Workshop.Driving;

/// <summary>The game didn't do what its driver was waiting for.</summary>
public sealed class DrivingException(string message) : Exception(message);
