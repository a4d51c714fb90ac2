using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>Holds the scroll view that it sits on to one axis.</summary>
public sealed class ScrollToSnap(Axis scrollType) : Component
{
    protected override void OnStart() => Node.Get<ScrollView>()?.Axis = scrollType;
}
