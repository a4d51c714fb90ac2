namespace TenBanners.Game.Services.Reminders;

/// <summary>The text of a reminder, in both languages.</summary>
public sealed record Notify(string MessageEng, string MessageVie);
