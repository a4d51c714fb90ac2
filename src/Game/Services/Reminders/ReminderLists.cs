namespace TenBanners.Game.Services.Reminders;

/// <summary>The reminders of the coming days, one a day in each list.</summary>
public sealed record ReminderLists
{
    public required IReadOnlyList<Notify> List7Am { get; init; }

    /// <summary>Those at noon.</summary>
    public required IReadOnlyList<Notify> List12Am { get; init; }

    public required IReadOnlyList<Notify> List9Pm { get; init; }

    /// <summary>Adds a reminder that falls due almost at once, to see that they arrive.</summary>
    public bool TestNotify { get; init; }

    public const string File = "texts/reminders.json";

    /// <summary>Each list by its field.</summary>
    public IEnumerable<(string Field, IReadOnlyList<Notify> Reminders)> All =>
        [(nameof(List7Am), List7Am), (nameof(List12Am), List12Am), (nameof(List9Pm), List9Pm)];

    public static ReminderLists Load(ContentFolder content) => content.Load<ReminderLists>(File, RemindersJson.Default);
}
