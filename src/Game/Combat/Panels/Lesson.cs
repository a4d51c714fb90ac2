using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Panels;

/// <summary>One step of the tutorial: a dialogue, and then a control to try.</summary>
/// <param name="Telling">What is said first.</param>
/// <param name="Control">The control that is taught.</param>
/// <param name="Caption">What to do with it.</param>
sealed record Lesson(IReadOnlyList<Telling> Telling, Control Control, Phrase Caption);
