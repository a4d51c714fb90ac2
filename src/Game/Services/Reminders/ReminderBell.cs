namespace TenBanners.Game.Services.Reminders;

/// <summary>Holds the run's reminders, and shows each one that falls due.</summary>
public sealed class ReminderBell(LocalNotifications reminders) : Singleton<ReminderBell>
{
    public INotificationService Service => reminders;

    protected override void OnStep()
    {
        if (Time.Frame % Time.StepsPerSecond == 0 && reminders.TakeDue() is { } message) Notice.Show(Art.Ui("app-icon"), message);
    }
}
