namespace TenBanners.Workshop;

/// <summary>The command line doesn't make sense.</summary>
sealed class UsageException(string message) : Exception(message);
