namespace TenBanners.Game.Fighters;

/// <summary>The shadow on the ground under a puppet, smaller and fainter the higher it is.</summary>
sealed class ContactShadow(Puppet puppet) : Node("Shadow")
{
    /// <summary>At this height, in world units, the shadow is half as strong.</summary>
    const float HalfHeight = 3;

    /// <summary>How much wider it is under a body that lies flat.</summary>
    const float Sprawl = 0.6f;

    /// <summary>The blot that is laid under every fighter, by its name in the content folder.</summary>
    public const string PictureName = "fighters/shadow";

    static Picture Blot => ContentFolder.Shipped.Picture(PictureName);

    protected override void Draw(DrawList list, in DrawState state)
    {
        var (pose, build) = (puppet.Pose, puppet.Asset.Look.Build);
        float height = puppet.Altitude;
        float strength = HalfHeight / (HalfHeight + height);
        float lying = MathF.Abs(MathF.Sin(float.DegreesToRadians(pose.Pelvis)));
        var place = Matrix3x2.CreateScale(new Vector2(1 + Sprawl * lying, 1) * strength * build.Size)
            * Matrix3x2.CreateTranslation(pose.Hip.X * build.Size, height * Picture.PixelsPerUnit);
        list.Add(Blot, state.InPictureSpace.Within(place).Tinted(Colour.White.Faded(strength)));
    }

    protected override void Prepare(Bakery bakery, float density) => bakery.Prepare(Blot, density / Picture.PixelsPerUnit);
}
