/*
 * Starts tweens of a node's properties, of a number handed to a callback, and of a plain wait.
 * Each method picks how to read, write and blend its value, and the private Start wraps these in a
 * ValueTween that Tweens adds to the current stage's list. Adding cancels nothing, so an earlier
 * tween of the same property keeps writing too until it ends or is killed.
 */
using TenBanners.Engine.Rendering;
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Tweening;

/// <summary>The ways to start a tween. The default ease is quadratic out.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Start(node, n => n.Position, (n, value) => n.Position = value, Vector2.Lerp, position, seconds);

        public Tween MoveXTo(float x, float seconds) => Start(node, n => n.X, (n, value) => n.X = value, float.Lerp, x, seconds);

        public Tween MoveYTo(float y, float seconds) => Start(node, n => n.Y, (n, value) => n.Y = value, float.Lerp, y, seconds);

        /// <summary>Moves in one arc that peaks <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) => Start(
            node,
            n => n.Position,
            (n, value) => n.Position = value,
            (from, to, t) => Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)),
            position,
            seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Start(node, n => n.Scale, (n, value) => n.Scale = value, Vector2.Lerp, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        // Blends the plain number and doesn't look for the shorter way round: from 350 to 10 it
        // turns back through 180.
        public Tween RotateTo(float degrees, float seconds) =>
            Start(node, n => n.Rotation, (n, value) => n.Rotation = value, float.Lerp, degrees, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            Start(node, n => n.Alpha, (n, value) => n.Alpha = value, float.Lerp, alpha, seconds);

        public Tween TintTo(Colour tint, float seconds) =>
            Start(node, n => n.Tint, (n, value) => n.Tint = value, Colour.Lerp, tint, seconds);
    }

    /// <summary>
    /// Neither method reads or writes the target. It is the address by which Tweens finds the
    /// tween, to kill or pause it.
    /// </summary>
    extension(Behaviour target)
    {
        /// <summary>Hands <paramref name="set"/> a number that goes from one value to another.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            Start(target, _ => from, (_, value) => set(value), float.Lerp, to, seconds);

        /// <summary>A tween that only waits, and then calls back.</summary>
        public Tween After(float seconds, Action callback) =>
            Start(target, _ => 0f, (_, _) => { }, float.Lerp, 0f, seconds).OnComplete(callback);
    }

    /// <summary>
    /// The getter runs in ValueTween.Begin, not here. At progress 1 the setter gets the end value
    /// itself, so rounding in the blend can't leave it a little off.
    /// </summary>
    static Tween Start<TTarget, TValue>(
        TTarget target,
        Func<TTarget, TValue> get,
        Action<TTarget, TValue> set,
        Func<TValue, TValue, float, TValue> blend,
        TValue to,
        float seconds)
        where TTarget : Behaviour
        where TValue : struct =>
        Tweens.Start(new ValueTween<TTarget, TValue>(target, get, set, blend, to, seconds));
}
