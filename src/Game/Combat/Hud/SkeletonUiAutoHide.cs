/*
 * Runs the banner as one routine over a chain of lazy waits. Enable picks the chain by name:
 * "ready" shows two headlines in turn, "ko" shows one after a delay. Play passes the waits on,
 * gives the last headline time to leave, then hides the widget and calls back.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>The banner across the match: it plays "ready" or "ko", hides, and reports that it has.</summary>
public sealed class SkeletonUiAutoHide : Widget
{
    /// <summary>The word "fight" lands with the opening gong.</summary>
    const float ReadyHold = 1.1f - Headline.SlamTime;

    const float FightHold = 0.7f;
    const float KnockOutHold = 0.9f;
    const float Exit = 0.17f;

    /// <summary>The letters land with the knock-out's gong.</summary>
    const float KnockOutDelay = 0.5f - Headline.SlamTime;

    readonly Headline _ready;
    readonly Headline _fight;
    readonly Headline _knockOut;
    Routine? _routine;

    public SkeletonUiAutoHide()
    {
        Active = false;
        _ready = Add(new Headline(MatchTexts.Get("ready"), HudStyles.PaleHeadline(160), Palette.Indigo).Sized(1080, 250));
        _fight = Add(new Headline(MatchTexts.Get("fight"), HudStyles.Headline(210), Palette.Cinnabar).Sized(1300, 300));
        _fight.Backdrop.Add(Kit.Rays(Palette.Gold.Faded(0.7f)).Sized(1200, 1200)).Detail = 0.5f;
        _knockOut = Add(new Headline(MatchTexts.Get("ko"), HudStyles.Headline(220), Palette.Ink).Centred(0, -70, 1000, 230));
        _knockOut.Backdrop.Add(Kit.Rays(Palette.Cinnabar).Sized(1200, 1200)).Detail = 0.5f;
        _knockOut.Backdrop.Add(new Image(Art.Get("hud/impact")).Sized(860, 620));
    }

    public void Enable(string anim, Callback? onComplete)
    {
        // A run that is still going must stop first, or its end would hide the new banner half-way
        // through.
        _routine?.Stop();
        _ready.Active = _fight.Active = _knockOut.Active = false;
        Active = true;
        _routine = Run(Play(anim switch
        {
            "ready" => Call(_ready, ReadyHold).Concat(Call(_fight, FightHold)),
            "ko" => Call(_knockOut, KnockOutHold).Prepend(Yield.GetTime(KnockOutDelay)),
            _ => throw new ArgumentException($"The banner has no animation \"{anim}\".", nameof(anim)),
        }, onComplete));
    }

    /// <summary>
    /// Nothing in here runs until Play reaches this part of the chain, so the second headline
    /// starts only once the first has had its hold and been told to leave.
    /// </summary>
    static IEnumerable<Wait> Call(Headline headline, float hold)
    {
        headline.Play();
        yield return Yield.GetTime(hold);
        headline.Leave();
    }

    IEnumerable<Wait> Play(IEnumerable<Wait> calls, Callback? onComplete)
    {
        foreach (var wait in calls) yield return wait;
        yield return Yield.GetTime(Exit);
        // Hidden before the callback, so that a callback which enables the banner again doesn't
        // have its work undone.
        Active = false;
        onComplete?.Invoke();
    }
}
