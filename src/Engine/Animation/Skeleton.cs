namespace TenBanners.Engine.Animation;

/// <summary>Where each bone of a cut-out figure is now, in the pixels of its pictures, with y down.</summary>
public sealed class Skeleton(int boneCount)
{
    /// <summary>From each bone's space to the figure's. A bone that is all zeros is hidden.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[boneCount];

    /// <summary>How the soft attachments of each bone are bent.</summary>
    public Flex[] Flexes { get; } = new Flex[boneCount];

    /// <summary>The y of the ground, on which cloth gathers rather than sinking through.</summary>
    public float Floor { get; set; }

    public void CopyFrom(Skeleton other)
    {
        Floor = other.Floor;
        other.Bones.CopyTo(Bones, 0);
        other.Flexes.CopyTo(Flexes, 0);
    }
}
