namespace TenBanners.Engine.Storage;

/// <summary>Where the preferences are kept between runs.</summary>
public interface IPreferenceFile;
