using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Physics;

/// <summary>Makes triggers report their contacts, once everything has moved. A scene that needs them holds one.</summary>
public sealed class Contacts : Component
{
    protected internal override Phase Phase => Phase.Contacts;

    protected internal override void OnStep() => PhysicsWorld.Current.ReportContacts();
}
