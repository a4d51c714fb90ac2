/*
 * Play throws a new set of embers and rewinds _age; OnStep runs it up to 1, and Draw works out
 * each ember's pose from it alone, so no ember keeps a position.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Embers that fly from the middle to the edges, and sink as they cool.</summary>
sealed class Sparks(Colour colour) : Widget
{
    const int Count = 36;
    const float Duration = 1.1f;
    const float Sink = 90;
    const float Sharpness = 2;

    readonly Picture _ember = Art.Get("hud/ember");
    readonly (Vector2 Reach, float Size)[] _embers = new (Vector2, float)[Count];
    /// <summary>
    /// At 1 the embers are burnt out, so nothing is drawn before the first Play.
    /// </summary>
    float _age = 1;

    public void Play()
    {
        _age = 0;
        for (int i = 0; i < Count; i++)
        {
            // Each ember gets a 10-degree slice of the circle and a random angle within it, which
            // avoids both gaps and a regular pattern.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Dice.Visual.Range(0f, 1f)) / Count);
            _embers[i] = (new Vector2(cos, sin) * Bounds.Size / 2 * Dice.Visual.Range(0.45f, 1f), Dice.Visual.Range(0.8f, 2f));
        }
    }

    protected override void OnStep() => _age = Math.Min(1, _age + Delta / Duration);

    protected override void Prepare(Bakery bakery, float density) => bakery.Prepare(_ember, density * Sharpness);

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (_age >= 1) return;

        float travel = Ease.OutQuart.At(_age);
        var glowing = state.Tinted(colour).Sharpened(Sharpness) with { Blend = Blend.Additive };
        foreach (var (reach, size) in _embers)
        {
            // The order matters: centre, stretch along X, turn towards the flight, then move. At
            // _age 0.5 travel is 0.94, so the ember is stretched 1.19 times, shrunk to 0.75 and
            // 22.5 units down.
            var pose = Matrix3x2.CreateTranslation(-_ember.Bounds.Centre)
                * Matrix3x2.CreateScale(new Vector2(float.Lerp(4, 1, travel), 1) * size * (1 - _age * _age))
                * Matrix3x2.CreateRotation(MathF.Atan2(reach.Y, reach.X))
                * Matrix3x2.CreateTranslation(reach * travel + new Vector2(0, Sink * _age * _age));
            list.Add(_ember, glowing.Within(pose));
        }
    }
}
