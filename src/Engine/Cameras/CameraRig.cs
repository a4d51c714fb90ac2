using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Cameras;

/// <summary>A camera that follows, is drawn into close-ups, and shakes: each on top of the one before.</summary>
public sealed class CameraRig : Camera
{
    public CameraRig(Framing framing)
        : base(framing.RestSize)
    {
        Follow = new FollowCamera(framing);
        Cinematic = new CameraCinematic(framing);
        Position = Follow.Shot.Centre;
    }

    public FollowCamera Follow { get; }

    public CameraCinematic Cinematic { get; }

    public CameraShake Shake { get; } = new();

    protected internal override Phase Phase => Phase.Camera;

    protected internal override void OnStep()
    {
        float aspect = Extent.X / Extent.Y;
        Follow.Step(Delta, aspect);
        var shot = Cinematic.Step(Delta, Follow.Shot, aspect);
        Size = shot.Size;
        Position = shot.Centre + Shake.Step(Delta);
    }
}
