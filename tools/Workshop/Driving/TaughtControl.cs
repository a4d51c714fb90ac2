using TenBanners.Engine.Input;
using TenBanners.Game.Combat.Panels;

namespace TenBanners.Workshop.Driving;

/// <summary>A control of the tutorial: how it is worked, and how to tell that its lesson runs.</summary>
public sealed record TaughtControl(string Name, Key Key, bool IsHeld, Func<TutorialPanel, bool> IsRunning);
