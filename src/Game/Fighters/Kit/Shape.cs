/*
 * Holds a painted area and its details, all in the same coordinates; PartReader adds each detail
 * by replacing the shape with a changed copy.
 */
using TenBanners.Engine.Geometry;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>One cut-out of a part, with what is painted inside it.</summary>
public sealed record Shape(Finish Finish, Region Area, Pigment Pigment)
{
    public IReadOnlyList<(Region Area, Pigment Pigment)> Decals { get; init; } = [];
    public Region Lines { get; init; } = Region.Empty;
    public Region Highlights { get; init; } = Region.Empty;

    /// <summary>
    /// Details must move with the area, since CelShader clips them to it.
    /// </summary>
    public Shape Transformed(Matrix3x2 matrix) => this with
    {
        Area = Area.Transformed(matrix),
        Decals = [.. Decals.Select(decal => (decal.Area.Transformed(matrix), decal.Pigment))],
        Lines = Lines.Transformed(matrix),
        Highlights = Highlights.Transformed(matrix),
    };
}
