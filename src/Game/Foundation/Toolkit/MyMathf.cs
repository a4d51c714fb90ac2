namespace TenBanners.Game.Foundation;

/// <summary>The weighted pick, and turns in the plane of the screen.</summary>
public static class MyMathf
{
    /// <summary>Draws an index, each as often as its weight says. -1 when there is no weight at all.</summary>
    public static int Random(IReadOnlyList<int> percents) => Random(percents, static percent => percent);

    /// <summary>The same for rows that carry their weights, which spares the caller a list.</summary>
    public static int Random<T>(IReadOnlyList<T> rows, Func<T, int> weight)
    {
        var total = 0;
        for (var i = 0; i < rows.Count; i++) total += weight(rows[i]);
        if (total <= 0) return -1;

        var draw = Dice.Game.Range(0, total);
        var index = -1;
        while (draw >= 0) draw -= weight(rows[++index]);
        return index;
    }

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 RotateVector2(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Of the rotation that looks along <paramref name="dir"/>, the part about the screen's axis.</summary>
    /// <param name="rota">The look's up direction. With the screen's axis, an object's underside points along the look.</param>
    public static Quaternion LookDirection(Vector3 dir, Vector3 rota)
    {
        if (Vector3.Cross(rota, dir) == Vector3.Zero) return Quaternion.Identity;

        // A world matrix looks down its negative z axis, and we look down the positive one.
        var look = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -dir, rota));
        return new Quaternion(0, 0, look.Z, look.W);
    }

    /// <summary>A rotation about the screen's axis as the angle that a scene object takes.</summary>
    public static float ToDegrees(this Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}
