namespace TenBanners.Workshop.Sounds;

/// <summary>White noise that is the same on every run, so that an unchanged recipe renders to an unchanged file.</summary>
public sealed class Hiss
{
    uint _state = 0x9E3779B9;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
