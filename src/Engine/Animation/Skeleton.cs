namespace TenBanners.Engine.Animation;

/// <summary>Where each bone of a cut-out figure is now, in the pixels of its pictures, with y down and the floor at 0.</summary>
public sealed class Skeleton(int boneCount)
{
    /// <summary>From each bone's space to the figure's. A bone that is all zeros is hidden.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[boneCount];

    /// <summary>How the soft attachments of each bone are bent.</summary>
    public Flex[] Flexes { get; } = new Flex[boneCount];

    public void CopyFrom(Skeleton other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Flexes.CopyTo(Flexes, 0);
    }
}
