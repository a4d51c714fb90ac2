/*
 * Carries the audio settings from JSON to AudioManager, whose constructor builds its voices and
 * clip tables from them.
 */
namespace TenBanners.Game.Foundation;

/// <summary>What <c>audio.json</c> holds. Volumes run from 0 to 1.</summary>
public sealed record AudioData(
    float MusicVolume,
    float SoundVolume,
    string ChargeLoop,
    IReadOnlyList<AudioMusic> MusicClipSource,
    IReadOnlyList<AudioSound> SoundClipSource)
{
    /// <summary>
    /// AudioManager also names this file when a type is listed twice.
    /// </summary>
    public const string File = "audio/audio.json";

    public static AudioData Load(ContentFolder content) => content.Load<AudioData>(File, AudioJson.Default);
}
