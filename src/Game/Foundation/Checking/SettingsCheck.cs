namespace TenBanners.Game.Foundation.Checking;

/// <summary>The game's settings, its services, promos and reminders, and the home screen's controls.</summary>
static class SettingsCheck
{
    public static void Check(ContentFolder content, Faults faults)
    {
    }
}
