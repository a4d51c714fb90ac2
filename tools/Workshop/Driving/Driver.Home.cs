using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Driving;

public sealed partial class Driver
{
    /// <summary>Backs out of whatever lies over the home screen, such as the login calendar that greets the player.</summary>
    public void GoHome() => WaitUntil(() =>
    {
        Tap(Key.Escape);
        return CanPress($"{ModeType.Story}");
    });
}
