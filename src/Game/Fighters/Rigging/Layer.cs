/*
 * Gives the order in which a fighter's slots are painted. Stack lists the layers from back to
 * front, and Arm and Leg fill in each limb through Limb. Bone then leads from a layer to its
 * matrix in the skeleton, by way of Tailor and Rig.
 */
using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Game.Fighters.Rigging;

/// <summary>One step in painting a fighter.</summary>
public readonly record struct Layer(Slot Slot, Side Side = Side.Near, bool IsUnderpaint = false)
{
    /// <summary>
    /// Slots may share a bone: Torso, Chest and Collar all give the chest's.
    /// </summary>
    public int Bone => Rig.IndexOf(Tailor.BoneOf(Slot), Side);

    /// <summary>The rig from back to front.</summary>
    public static IEnumerable<Layer> Stack(bool farArmInFront) =>
    [
        new(Slot.Aura), new(Slot.Back), new(Slot.Cape), new(Slot.Scarf, Side.Far), new(Slot.Scarf), new(Slot.Sash),
        new(Slot.Hair), new(Slot.HeadBack),
        .. farArmInFront ? [] : Arm(Side.Far),
        new(Slot.Tail),
        .. Leg(Side.Far),
        .. Leg(Side.Near),
        new(Slot.Torso), new(Slot.Robe), new(Slot.Skirt, Side.Far), new(Slot.Skirt), new(Slot.Tabard), new(Slot.Belt),
        new(Slot.Chest), new(Slot.Collar),
        .. farArmInFront ? Arm(Side.Far) : [],
        new(Slot.Head),
        .. Arm(Side.Near),
        new(Slot.Charm, Side.Far), new(Slot.Charm),
    ];

    static Layer[] Arm(Side side) =>
    [
        .. Limb(Slot.UpperArm, Slot.Forearm, side),
        new(Slot.Bracer, side), new(Slot.Shoulder, side), new(Slot.Weapon, side), new(Slot.Fist, side), new(Slot.OpenHand, side),
        new(Slot.Shield, side),
    ];

    static Layer[] Leg(Side side) =>
        [new(Slot.Foot, side), new(Slot.Shin, side), .. Limb(Slot.Thigh, Slot.Knee, side), new(Slot.Greave, side)];

    /// <summary>
    /// Both underpaints come before either paint, so the lower half's underpaint can't cover the
    /// upper half's paint at the joint.
    /// </summary>
    static Layer[] Limb(Slot upper, Slot lower, Side side) =>
        [new(upper, side, IsUnderpaint: true), new(lower, side, IsUnderpaint: true), new(upper, side), new(lower, side)];
}
