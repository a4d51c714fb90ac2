namespace TenBanners.Game.Fighters.Moves;

/// <summary>One arm of a pose.</summary>
/// <param name="Angles">Of upper arm, forearm and hand: 0 hangs down, 90 points forward.</param>
/// <param name="Open">0 for a fist, 1 for an open hand.</param>
/// <param name="Reach">How much the arm is stretched, as a share of its length.</param>
/// <param name="Grip">The weapon's turn in the hand: 0 is square to it, 90 in line with it.</param>
/// <param name="Slide">How far the weapon is pushed through the hand, tip first.</param>
public readonly record struct ArmPose(Vector3 Angles, float Open, float Reach, float Grip, float Slide);
