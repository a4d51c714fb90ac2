namespace TenBanners.Engine.Storage;

/// <summary>Integers and strings by key.</summary>
public sealed class PreferenceStore(IPreferenceFile file)
{
    public IPreferenceFile File { get; } = file;

    public void Commit()
    {
    }
}
