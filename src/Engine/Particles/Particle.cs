using TenBanners.Engine.Tweening;

namespace TenBanners.Engine.Particles;

/// <summary>One living particle. Nothing is stored or stepped: all of it follows from its number and its age.</summary>
public readonly struct Particle
{
    const float PulseRate = 44;
    const float SwayRate = 7;

    /// <summary>How far back it looks, in seconds, to find which way it travels.</summary>
    const float Glance = 0.01f;

    /// <summary>A tumbling particle never gets thinner than this.</summary>
    const float EdgeOn = 0.25f;

    readonly Emitter _emitter;
    readonly int _index;
    readonly uint _seed;
    readonly float _age;
    readonly float _life;

    Particle(Emitter emitter, int index, uint seed, float age, float life) =>
        (_emitter, _index, _seed, _age, _life) = (emitter, index, seed, age, life);

    enum Trait : uint { Across, Up, Direction, Distance, Size, Spin, Phase }

    public float Age => _age;
    public float Alpha => _emitter.Alpha.At(_age / _life, rest: 1);

    /// <summary>Where it is in its rhythms, in radians, so that neighbours don't beat in time.</summary>
    public float Phase => Chance(Trait.Phase) * MathF.Tau;

    /// <summary>From its picture, in units with y up, to the space of its system.</summary>
    public Matrix3x2 Transform
    {
        get
        {
            var place = PlaceAt(_age);
            return Matrix3x2.CreateTranslation(-_emitter.Pivot)
                * Matrix3x2.CreateScale(Size)
                * Matrix3x2.CreateRotation(Heading(place) + float.DegreesToRadians(Turn))
                * Matrix3x2.CreateScale(1, _emitter.Flatten)
                * Matrix3x2.CreateTranslation(place);
        }
    }

    float Rank => Ranked(_emitter, _index);

    float Turn => _emitter.Turn.At(Eased(_age)) + (_emitter.Spin + _emitter.Motion.Spin * 2 * Offset(Trait.Spin)) * _age;

    Vector2 Size
    {
        get
        {
            var motion = _emitter.Motion;
            float scale = _emitter.Scale.At(Eased(_age), rest: 1) * Varied(Trait.Size) * float.Lerp(1, _emitter.Growth, Rank);
            float width = _emitter.Width.At(_age / _life, rest: 1);
            if (motion.Tumble > 0) width *= MathF.Max(EdgeOn, MathF.Abs(MathF.Cos(_age * motion.Tumble * MathF.PI + Phase)));
            if (motion.Flicker > 0 && (int)(_age * motion.Flicker + Phase) % 2 == 1) width = -width;

            float throb = 1 + _emitter.Pulse * MathF.Sin(_age * PulseRate + Phase);
            return new Vector2(_emitter.Length.At(_age / _life, rest: 1), width) * scale * throb;
        }
    }

    /// <summary>An emitter's particle of this number, if it is alive at that moment.</summary>
    public static Particle? Find(Emitter emitter, int index, in Playhead now)
    {
        float life = emitter.Life ?? now.Duration - emitter.Start;
        float delay = emitter.Repeats ? life * index / emitter.Count : emitter.Over * Ranked(emitter, index);
        float age = now.Age - emitter.Start - delay;
        if (age < 0) return null;

        int generation = emitter.Repeats ? (int)(age / life) : 0;
        age -= generation * life;
        bool over = emitter.Repeats
            ? !now.Loops && now.Age - age + life > now.Duration + Time.Tolerance
            : emitter.Life is not null && age >= life;
        if (over) return null;

        uint seed = Scramble(Scramble(Scramble((uint)now.Seed) + (uint)index) + (uint)generation);
        return new Particle(emitter, index, seed, age, life);
    }

    static float Ranked(Emitter emitter, int index) => index / Math.Max(1f, emitter.Count - 1);

    static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return bits ^ bits >> 16;
    }

    float Chance(Trait trait) => Scramble(_seed + (uint)trait) / (float)uint.MaxValue;

    float Offset(Trait trait) => Chance(trait) - 0.5f;

    float Varied(Trait trait) => 1 - _emitter.Vary * Chance(trait);

    float Eased(float age) => _emitter.Ease.At(age / _life);

    /// <summary>A burst shares its fan out evenly, so it never clumps; a stream draws by chance, so it never sweeps.</summary>
    float DirectionAt(float age)
    {
        float share = _emitter is { Repeats: true, Vary: > 0 }
            ? Offset(Trait.Direction)
            : (_index + 0.5f + _emitter.Vary * 2 * Offset(Trait.Direction)) / _emitter.Count - 0.5f;
        return float.DegreesToRadians(_emitter.Angle + _emitter.Spread * share + _emitter.Orbit.At(Eased(age)));
    }

    Vector2 PlaceAt(float age)
    {
        float eased = Eased(age);
        var (sin, cos) = MathF.SinCos(DirectionAt(age));
        var motion = _emitter.Motion;
        var scatter = _emitter.Area * new Vector2(Offset(Trait.Across), Offset(Trait.Up));
        var birthplace = _emitter.At + _emitter.Row * Rank + scatter;
        var flight = new Vector2(cos, sin * _emitter.Squash) * _emitter.Distance.At(eased) * Varied(Trait.Distance);
        float sway = motion.Sway * MathF.Sin(age * SwayRate + Phase) * Math.Min(1, age / _life);
        var drift = new Vector2(sway, motion.Lift * age * age / 2);
        return birthplace + flight + drift + new Vector2(_emitter.X.At(eased), _emitter.Y.At(eased));
    }

    float Heading(Vector2 place)
    {
        if (_emitter.Facing == Facing.Ahead) return 0;

        var way = _emitter.Facing == Facing.Travel ? place - PlaceAt(_age - Glance) : default;
        return way == default ? DirectionAt(_age) : MathF.Atan2(way.Y, way.X);
    }
}
