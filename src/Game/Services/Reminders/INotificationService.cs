namespace TenBanners.Game.Services.Reminders;

/// <summary>Delivers messages to the player at a later time.</summary>
public interface INotificationService
{
    void CancelAll();

    void Schedule(TimeSpan delay, string message);
}
