namespace TenBanners.Game.Combat;

// Places, and what is shown there. Everything that is shown faces the fighter's way.
public abstract partial class BaseSkill
{
    /// <summary>Where the last thing was placed: the mark from which <see cref="MarkHits"/> measures.</summary>
    protected Vector2 Pos { get; set; }

    /// <summary>The one object that the script holds from one event to the next.</summary>
    protected Node? Effect { get; set; }

    protected Vector2 GroundUnderOpponent => OpponentPosition with { Y = 0 };

    /// <summary>The point a distance ahead of the fighter's feet, and above them.</summary>
    protected Vector2 Anchor(float ahead, float up) => Position + new Vector2(Facing * ahead, up);

    /// <summary>Like <see cref="Anchor"/>, but at a height above the ground.</summary>
    protected Vector2 AnchorOverGround(float ahead, float y) => Anchor(ahead, 0) with { Y = y };

    protected Vector2 OnOpponent(float height) => OpponentPosition + new Vector2(0, height);

    /// <summary>Shows an effect of the fighter's pool, and leaves it to itself.</summary>
    protected Node Show(PoolIndex index, Vector2 at) => Parts.Pool.GetPooledObject(index.Value).ShowAt(Pos = at, Facing);

    protected void ShowOnOpponent(PoolIndex index, float height) => Show(index, OnOpponent(height));

    protected void ShowOnOpponent(PoolId shared, float height) => GlobalPools.Show(shared, Pos = OnOpponent(height), Facing);

    /// <summary>Shows an effect and holds it. Whatever was held before plays on.</summary>
    protected void Hold(PoolIndex index, Vector2 at) => Effect = Show(index, at);

    /// <summary>Holds an effect on the opponent, whose mind is warned of the blows to come.</summary>
    protected void HoldOnOpponent(PoolIndex index, float height)
    {
        Hold(index, OnOpponent(height));
        WarnAi();
    }

    /// <summary>Lets go of what is held, and leaves it showing.</summary>
    protected void Forget() => Effect = null;

    /// <summary>Hides what is held, and lets go of it.</summary>
    protected void DropHeld()
    {
        Effect?.Active = false;
        Forget();
    }
}
