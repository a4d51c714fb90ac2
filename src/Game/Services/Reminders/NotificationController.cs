/*
 * Rebuilds the whole reminder schedule when the component starts, with one reading of the clock
 * for all delays.
 */
namespace TenBanners.Game.Services.Reminders;

/// <summary>Sits in the home scene, and pushes all reminders on to the days after each visit.</summary>
public sealed class NotificationController(INotificationService service, ReminderLists lists) : Component
{
    static readonly TimeSpan TestDelay = TimeSpan.FromSeconds(30);

    protected override void OnStart()
    {
        HandleAnalytics.Send("OPEN_HOME");
        // Without this, each visit would add a second copy of the reminders still to come.
        service.CancelAll();
        var now = Time.Now;
        ScheduleDaily(lists.List7Am, now, firstDay: 1, hour: 7);
        ScheduleDaily(lists.List12Am, now, firstDay: 2, hour: 12);
        ScheduleDaily(lists.List9Pm, now, firstDay: 1, hour: 21);
        if (lists.TestNotify) Schedule(now, TestDelay, "Test Notify");
    }

    void ScheduleDaily(IReadOnlyList<Notify> list, DateTime now, int firstDay, int hour)
    {
        var timeOfDay = new TimeSpan(now.Hour, now.Minute, now.Second);
        foreach (var (day, notify) in list.Index())
        {
            // Counts from last midnight, then takes off the time already gone. At 20:30 the first
            // 7 o'clock entry gets 1 day 7 h less 20 h 30 min, which is 10 h 30 min, and falls at
            // 07:00 tomorrow.
            var delay = TimeSpan.FromDays(firstDay + day, hour) - timeOfDay;
            Schedule(now, delay, LanguageManager.Pick(notify.MessageEng, notify.MessageVie));
        }
    }

    void Schedule(DateTime now, TimeSpan delay, string message)
    {
        Log.Info($"notify time: {now + delay:s}");
        Log.Info("Push Android Notify");
        service.Schedule(delay, message);
    }
}
