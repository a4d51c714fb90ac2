namespace TenBanners.Game.Combat;

/// <summary>One shape of a skill's icon, on a face a hundred units across with its middle at the origin and y down.</summary>
/// <param name="Shape">A picture in <c>effects/shapes</c>; or "motif" or "mote", the element's own large and small shape.</param>
/// <param name="At">Where its middle lies.</param>
/// <param name="Size">How many units its longer side takes.</param>
/// <param name="Width">Thickens it across its length, as an effect widens a stream.</param>
/// <param name="Turn">Degrees, clockwise.</param>
/// <param name="Flip">Mirrors it, as a shape that flies to the left.</param>
public sealed record IconLayer(string Shape, Vector2 At = default, float Size = 100, float Width = 1, float Turn = 0, bool Flip = false);
