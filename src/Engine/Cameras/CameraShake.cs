namespace TenBanners.Engine.Cameras;

/// <summary>Jolts the view back and forth, less and less.</summary>
public sealed class CameraShake
{
    /// <summary>The seconds by which the view trails each jolt, which rounds it off.</summary>
    const float Smoothness = 0.1f;

    /// <summary>How far, in turns, a jolt may stray from going straight back.</summary>
    const float Randomness = 0.1f;

    Vector2 _strength;
    Vector2 _pull;
    Vector2 _offset;
    float _angle;
    float _interval;
    float _untilJolt;
    int _jolts;
    int _joltsLeft;

    /// <summary>Starts a shake of <paramref name="vibrato"/> jolts, in place of the running one.</summary>
    public void Shake(float seconds, Vector2 strength, int vibrato)
    {
        _strength = strength;
        _jolts = _joltsLeft = Math.Max(1, vibrato);
        _interval = seconds / _jolts;
        _untilJolt = 0;
        _angle = Dice.Visual.Range(0, MathF.Tau);
    }

    /// <summary>How far the view is off its place in this step.</summary>
    internal Vector2 Step(float seconds)
    {
        _untilJolt -= seconds;
        if (_untilJolt < 0) Jolt();
        return _offset = Vector2.Lerp(_offset, _pull, 1 - MathF.Exp(-seconds / Smoothness));
    }

    void Jolt()
    {
        _pull = Vector2.Zero;
        if (_joltsLeft == 0) return;

        _angle += MathF.Tau * (0.5f + Dice.Visual.Range(-Randomness, Randomness));
        _pull = new Vector2(MathF.Cos(_angle), MathF.Sin(_angle)) * _strength * _joltsLeft-- / _jolts;
        _untilJolt += _interval;
    }
}
