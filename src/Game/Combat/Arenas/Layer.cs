namespace TenBanners.Game.Combat.Arenas;

/// <summary>One picture of an arena at one depth. With neither places nor scatter it is a band, repeated sideways.</summary>
/// <param name="Picture">The SVG file, without its extension.</param>
/// <param name="Speed">How much of the camera's movement shows: 0 at infinity, 1 beside the fighters.</param>
/// <param name="Footing">How it is tied to the floor.</param>
/// <param name="Places">Where its copies stand.</param>
/// <param name="Scatter">How many copies are strewn through the air.</param>
/// <param name="Tint">Multiplies its colours.</param>
/// <param name="Additive">Whether it is light, which brightens what is behind it.</param>
/// <param name="Drift">The wind that carries it, in units a second.</param>
/// <param name="Wander">How far it strays from its course.</param>
/// <param name="Spin">How fast it tumbles, in radians a second.</param>
/// <param name="Sway">How far it leans, for each unit of height from its pivot.</param>
/// <param name="Flicker">How much of its brightness comes and goes, from 0 to 1.</param>
/// <param name="Tempo">The pace of sway and flicker, in radians a second.</param>
public sealed record Layer(
    string Picture,
    float Speed,
    Footing Footing = Footing.Loose,
    IReadOnlyList<Place>? Places = null,
    int Scatter = 0,
    Colour? Tint = null,
    bool Additive = false,
    Vector2? Drift = null,
    float Wander = 0,
    float Spin = 0,
    float Sway = 0,
    float Flicker = 0,
    float Tempo = 1)
{
    public bool IsBand => Places is null && Scatter == 0;
}
