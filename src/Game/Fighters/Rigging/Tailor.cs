using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;

namespace TenBanners.Game.Fighters.Rigging;

/// <summary>How each slot sits on the rig, and how its shapes are cut to fit a build.</summary>
public static class Tailor
{
    /// <summary>Hair is drawn in the head's space, and sways about this point of it.</summary>
    public static Vector2 HairRoot => new(-2, -38);

    public static float HandSize(Build build) => 1.06f * float.Lerp(1, build.Limbs, 0.75f);

    public static float HipWidth(Build build) => float.Lerp(1, build.Body, 0.8f);

    public static Bone BoneOf(Slot slot) => slot switch
    {
        Slot.Torso or Slot.Chest or Slot.Collar => Bone.Chest,
        Slot.Aura or Slot.HeadBack => Bone.Head,
        Slot.Belt => Bone.Waist,
        Slot.Knee or Slot.Greave => Bone.Shin,
        Slot.Bracer => Bone.Forearm,
        _ => Enum.Parse<Bone>(slot.ToString()),
    };

    public static bool IsSoft(Slot slot) =>
        slot is Slot.Cape or Slot.Scarf or Slot.Sash or Slot.Hair or Slot.Tail or Slot.Robe or Slot.Tabard;

    /// <summary>Shapes are fitted before they are shaded, so that every build has the same weight of ink.</summary>
    public static Matrix3x2 Fit(Slot slot, Build build) => slot switch
    {
        Slot.Aura or Slot.HeadBack or Slot.Head => Matrix3x2.CreateScale(build.Head),
        Slot.Hair => Matrix3x2.CreateTranslation(-HairRoot) * Matrix3x2.CreateScale(build.Head),
        Slot.Torso or Slot.Chest => Matrix3x2.CreateScale(build.Body, 1),
        Slot.Belt => Matrix3x2.CreateScale(float.Lerp(1, build.Body, 0.9f), 1),
        Slot.Skirt or Slot.Robe or Slot.Tail or Slot.Cape => Matrix3x2.CreateScale(HipWidth(build), 1),
        Slot.UpperArm or Slot.Forearm or Slot.Bracer => Matrix3x2.CreateScale(build.Limbs, 1),
        Slot.Fist or Slot.OpenHand => Matrix3x2.CreateScale(HandSize(build)),
        Slot.Shoulder => Matrix3x2.CreateScale(MathF.Pow(build.Limbs, 0.7f)),
        Slot.Thigh or Slot.Knee or Slot.Shin or Slot.Greave or Slot.Foot =>
            Matrix3x2.CreateScale(float.Lerp(1, build.Limbs, 0.6f), 1),
        _ => Matrix3x2.Identity,
    };
}
