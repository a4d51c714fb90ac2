namespace TenBanners.Game.Fighters.Moves;

/// <summary>A stretch of a clip in which something moves fast enough to leave an arc.</summary>
public sealed record Smear(float From, float To, Smear.Limb On)
{
    public enum Limb
    {
        NearHand,
        FarHand,
        NearFoot,
        FarFoot,
        NearWeapon,
        FarWeapon,
    }
}
