/*
 * Tests the schedule that NotificationController saves and the delivery of reminders from it. The
 * constructor sets a Vietnamese system and a clock forty seconds before seven, so a short step
 * reaches the morning reminder.
 */
using System.Text.Json.Nodes;
using TenBanners.Game.Services.Reminders;

namespace TenBanners.Tests.Game.Services;

public sealed class ReminderTests : IDisposable
{
    readonly Driver _game = new();
    readonly LocalNotifications _service;

    public ReminderTests()
    {
        _game.Shell.SystemLanguage = "vi";
        _game.Setup.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 1, 6, 59, 20, TimeSpan.Zero));
        _service = new LocalNotifications(_game.Setup.Folder, _game.Setup.Clock);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_visit_leaves_one_schedule_that_begins_tomorrow()
    {
        Notify[] two = [new("first", "một"), new("second", "hai")];
        var lists = new ReminderLists { List7Am = two, List12Am = two, List9Pm = two[..1] };
        _game.Attach(new NotificationController(_service, lists));
        _game.Attach(new LanguageManager());
        // The second visit replaces the first one's schedule, and finds the language manager that
        // was missing before, so five reminders remain, all in Vietnamese.
        _game.Attach(new NotificationController(_service, lists));

        var saved = JsonNode.Parse(_game.Setup.Folder.Read("reminders.json")!)!.AsArray();
        Assert.Equal(
            ["02 07:00:00 một", "02 21:00:00 một", "03 07:00:00 hai", "03 12:00:00 một", "04 12:00:00 hai"],
            saved.Select(reminder => $"{(DateTimeOffset)reminder!["due"]!:dd HH:mm:ss} {reminder["message"]}"));
    }

    [Fact]
    public void A_reminder_is_delivered_once_when_its_time_has_come()
    {
        var lists = ReminderLists.Load(ContentFolder.Shipped);
        _game.Attach(new NotificationController(_service, lists with { TestNotify = true }));
        Assert.Null(_service.TakeDue());

        _game.Setup.Clock.Advance(TimeSpan.FromDays(1));
        // Taking a reminder removes it, so the second call finds nothing.
        Assert.Equal(("Test Notify", null), (_service.TakeDue(), _service.TakeDue()));

        _game.Setup.Clock.Advance(TimeSpan.FromSeconds(40));
        // Without a language manager the message is English, whatever the system speaks.
        Assert.Equal((lists.List7Am[0].MessageEng, null), (_service.TakeDue(), _service.TakeDue()));
    }
}
