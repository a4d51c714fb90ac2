using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Where a host keeps the preferences between runs.</summary>
public interface IPreferenceFile
{
    /// <summary>The values saved last; none on a first run.</summary>
    JsonObject Load();

    /// <summary>Replaces the saved values, all of them or none. False when they could not be saved.</summary>
    bool TrySave(JsonObject values);
}
