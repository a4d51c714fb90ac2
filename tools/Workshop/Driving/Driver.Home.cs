using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Driving;

public sealed partial class Driver
{
    /// <summary>Like <see cref="StartAtHome"/>, but the login calendar greets the player if it is due.</summary>
    public static Driver StartAtCalendar(Setup? setup = null, Action? save = null) => Start(setup, () =>
    {
        Utils.Tutorial = false;
        save?.Invoke();
    });

    /// <summary>Backs out of whatever lies over the home screen, such as the login calendar that greets the player.</summary>
    public void GoHome() => WaitUntil(() =>
    {
        Tap(Key.Escape);
        return CanPress($"{ModeType.Story}");
    });
}
