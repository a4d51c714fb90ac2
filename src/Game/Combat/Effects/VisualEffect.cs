using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>The clock of one effect, and the watch on its flight. Its sheets do the drawing.</summary>
public sealed class VisualEffect(EffectRecipe recipe, float pace) : Node
{
    /// <summary>Units a second. Whatever moves faster was put somewhere else, and did not fly there.</summary>
    const float FastestFlight = 150;

    const int SeedLimit = 1 << 30;

    int _seed;
    float _age;
    float _flown;
    Vector2 _lastPosition;

    public EffectRecipe Recipe => recipe;

    public bool IsComplete => !recipe.Loops && _age >= recipe.Duration - Time.Tolerance;

    /// <summary>Units a second in the parent's space; zero unless it is a shot in flight.</summary>
    public Vector2 Velocity { get; private set; }

    internal Playhead Playhead => new(_age, recipe.Duration, recipe.Loops, _seed, Velocity.Length() / pace, _flown);

    /// <summary>Late in the step, when whatever moves it has done so.</summary>
    protected override Phase Phase => Phase.Camera;

    protected override void OnEnable()
    {
        _seed = Dice.Visual.Range(0, SeedLimit);
        (_age, _flown, Velocity, _lastPosition) = (0, 0, Vector2.Zero, Position);
    }

    protected override void OnStep()
    {
        float delta = Delta;
        _age += delta * pace;
        if (!recipe.Flies || delta == 0) return;

        var velocity = (Position - _lastPosition) / delta;
        _lastPosition = Position;
        Velocity = velocity.Length() < FastestFlight ? velocity : Vector2.Zero;
        _flown = Velocity == Vector2.Zero ? 0 : _flown + delta * pace;
    }
}
