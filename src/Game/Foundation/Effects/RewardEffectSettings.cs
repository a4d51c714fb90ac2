namespace TenBanners.Game.Foundation;

/// <summary>The pace of flying rewards and toasts.</summary>
/// <param name="FlightSpeed">Seconds from a coin's launch to its arrival.</param>
/// <param name="LaunchInterval">Seconds between two coins.</param>
/// <param name="Range">How far a coin leaps out, in units.</param>
/// <param name="Rotate">How far a leap may stray, in degrees.</param>
/// <param name="ToastSpeed">Seconds for which a toast rises.</param>
public sealed record RewardEffectSettings(float FlightSpeed, float LaunchInterval, float Range, float Rotate, float ToastSpeed)
{
    /// <summary>Layout pixels to a unit of these effects.</summary>
    public const float Unit = 108;

    public const string File = "settings/reward-effects.json";

    public static RewardEffectSettings Shipped => Of(ContentFolder.Shipped);

    public static RewardEffectSettings Of(ContentFolder content) => content.Load<RewardEffectSettings>(File, FoundationJson.Default);
}
