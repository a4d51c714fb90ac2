using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Skills;

/// <summary>So much of skill 2's ratio and so much of skill 3's: some skills draw on the other's.</summary>
public readonly record struct Share(float OfSkill2, float OfSkill3)
{
    public static Share operator +(Share a, Share b) => new(a.OfSkill2 + b.OfSkill2, a.OfSkill3 + b.OfSkill3);

    public static Share operator *(Share share, float factor) => new(share.OfSkill2 * factor, share.OfSkill3 * factor);

    public static Share operator *(float times, Share share) => share * times;

    public static Share operator /(Share share, float parts) => share * (1 / parts);

    public float Of(DamageRatio ratio) => OfSkill2 * ratio.Skill2 + OfSkill3 * ratio.Skill3;
}
