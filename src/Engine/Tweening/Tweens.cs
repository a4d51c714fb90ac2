using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Tweening;

/// <summary>The running tweens, addressed by their targets.</summary>
public sealed class Tweens
{
    readonly List<Tween> _running = [];

    static List<Tween> Running => Stage.Current.Tweens._running;

    public static bool Any(Behaviour target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && tween.IsRunning) return true;
        }

        return false;
    }

    public static void Kill(Behaviour target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    /// <summary>Kills the tweens of everything in a branch.</summary>
    public static void KillWithin(Node branch)
    {
        foreach (var tween in Running)
        {
            if (tween.Target.Owner.IsWithin(branch)) tween.Kill();
        }
    }

    public static void SetPaused(Behaviour target, bool paused)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target) tween.Paused = paused;
        }
    }

    internal static Tween Start(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    /// <summary>Steps those that were running when it began; one that a callback starts waits for the next step.</summary>
    internal void Step()
    {
        for (int i = 0, count = _running.Count; i < count; i++) _running[i].Step();
        _running.RemoveAll(static tween => !tween.IsRunning);
    }
}
