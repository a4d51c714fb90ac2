using TenBanners.Game.Services.Reminders;

namespace TenBanners.Game.FrontEnd.Home;

/// <summary>What the home scene is made of.</summary>
static class HomeScene
{
    public static void Build(Node scene)
    {
        scene.Attach(new HomeManager());
        scene.Attach(new NotificationController(ReminderBell.Instance.Service, ReminderLists.Load(ContentFolder.Shipped)));
    }
}
