namespace TenBanners.Engine.Scenes;

public partial class Node
{
    /// <summary>In the parent's space: world units with y up, or on a canvas layout pixels with y down.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, from +x towards +y: anticlockwise in the world, clockwise on a canvas.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The position in the world, or on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Origin : Vector2.Transform(Origin, Parent.WorldMatrix);
        set => Position += (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Origin;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where this node's own (0, 0) lies in its parent.</summary>
    private protected virtual Vector2 Origin => Position;

    /// <summary>A point of the world or canvas in this node's own space; the origin while the node has no extent.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
