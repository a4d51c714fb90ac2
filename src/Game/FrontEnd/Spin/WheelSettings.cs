namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>The lucky wheel's slots, and how it turns.</summary>
/// <param name="Gifts">The eight slots.</param>
/// <param name="MinuteCountDown">Minutes between free spins.</param>
/// <param name="SpinTimes">Full turns added to every spin.</param>
/// <param name="Speed">Degrees a second for each unit of pace.</param>
/// <param name="MinAccelerate">The pace at which it starts and stops.</param>
/// <param name="MaxAccelerate">The pace at its fastest.</param>
public sealed record WheelSettings(
    IReadOnlyList<SpinGift> Gifts, int MinuteCountDown, int SpinTimes, float Speed, float MinAccelerate, float MaxAccelerate)
{
    public const int Slots = 8;

    /// <summary>The slot that offers a hero.</summary>
    public const int HeroSlot = 7;

    public const string File = "rewards/wheel.json";

    public static WheelSettings Shipped => Of(ContentFolder.Shipped);

    public static WheelSettings Of(ContentFolder content) => content.Load<WheelSettings>(File, SpinJson.Default);
}
