namespace TenBanners.Engine.Particles;

/// <summary>How a kind of matter moves when it is let go: flames rise, rocks fall, petals flutter.</summary>
/// <param name="Lift">Upward acceleration, in units a second squared; negative for what falls.</param>
/// <param name="Sway">How far it wanders from side to side.</param>
/// <param name="Spin">Its fastest turning, in degrees a second, either way.</param>
/// <param name="Tumble">How often a second it turns over, showing its edge.</param>
/// <param name="Flicker">How often a second it jumps to its mirror image.</param>
public readonly record struct Motion(float Lift = 0, float Sway = 0, float Spin = 0, float Tumble = 0, float Flicker = 0);
