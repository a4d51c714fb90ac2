namespace TenBanners.Engine.Particles;

/// <summary>A moment of one showing: all that is needed to work out where every particle is.</summary>
/// <param name="Age">Seconds since the showing began.</param>
/// <param name="Duration">Seconds to its end; in a loop, to the end of its opening.</param>
/// <param name="Loops">Whether it goes on for ever.</param>
/// <param name="Seed">Makes this showing differ from the last.</param>
/// <param name="Speed">Units a second at which the system flies along its +x.</param>
/// <param name="Flown">Seconds for which it has been flying.</param>
public readonly record struct Playhead(float Age, float Duration, bool Loops, int Seed, float Speed = 0, float Flown = 0);
