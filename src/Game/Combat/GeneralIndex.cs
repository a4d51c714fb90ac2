namespace TenBanners.Game.Combat;

/// <summary>The measures and tints that the whole fight shares.</summary>
public static class GeneralIndex
{
    /// <summary>The arena's left wall.</summary>
    public static Vector2 LeftTarget => new(-10.5f, 0);

    public static Vector2 RightTarget => new(10.5f, 0);

    /// <summary>The scale of a body that faces -x.</summary>
    public static Vector2 LeftFace => new(-1, 1);

    public static Vector2 RightFace => Vector2.One;

    /// <summary>The tint of a button whose cost the player's mana covers.</summary>
    public static Colour On => Colour.White;

    public static Colour Off => new(0.4f, 0.4f, 0.4f, 0.8f);

    public static float WithinWalls(float x) => Math.Clamp(x, LeftTarget.X, RightTarget.X);
}
