using TenBanners.Engine.Rendering;
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Physics;

/// <summary>An upright box that follows its node's position, but neither turns nor scales with it.</summary>
/// <param name="shape">The box, around the node's position.</param>
public sealed class Collider(Box shape) : Component
{
    /// <summary>Raised once when a collider of another layer begins to touch this one.</summary>
    public event Action<Collider>? Entered;

    public int Layer { get; set; }

    public required string Tag { get; set; }

    /// <summary>A trigger is swept along its path and makes contacts; casts don't see it. Anything else is a body.</summary>
    public bool IsTrigger { get; init; }

    public Box Bounds
    {
        get
        {
            var position = Node.WorldPosition;
            return new Box(shape.Min + position, shape.Max + position);
        }
    }

    /// <summary>How far a trigger has moved since contacts were last looked for.</summary>
    internal Vector2 Travel => IsTrigger ? Node.WorldPosition - SweptFrom : Vector2.Zero;

    internal Vector2 SweptFrom { get; set; }

    internal void Touch(Collider other) => Entered?.Invoke(other);

    protected override void OnEnable()
    {
        SweptFrom = Node.WorldPosition;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);
}
