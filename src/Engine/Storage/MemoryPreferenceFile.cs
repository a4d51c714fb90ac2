namespace TenBanners.Engine.Storage;

/// <summary>Preferences that last as long as this object.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile;
