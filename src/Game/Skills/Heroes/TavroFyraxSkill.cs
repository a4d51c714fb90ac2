/*
 * The second skill holds a roar and deals its damage in ticks over a wide box. The third lines up
 * embers in a queue, throws one for each event, and then shoots a tiger with its own charge.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A roar of wildfire, and nine embers with tigers behind them. Each skill draws on the other's ratio.</summary>
public sealed class TavroFyraxSkill : BaseSkill
{
    static readonly PoolIndex RoarCharge = new(0), Roar = new(1), RoarImpact = new(2), Ember = new(3),
        TigerCharge = new(5), Tiger = new(6);

    const float FlameReach = 4.5f;

    /// <summary>Where the embers wait, from the feet. They are the same whichever way he faces.</summary>
    static readonly Vector2[] EmberPlaces =
    [
        new(-1.25f, 1.25f), new(-1, 1.35f), new(-0.85f, 1.4f),
        new(-0.2f, 2.5f), new(0.6f, 2.7f), new(1.3f, 2.55f),
        new(1.9f, 1.325f), new(2, 1.4f), new(2.2f, 1.35f),
    ];

    /// <summary>
    /// Embers made ready but not yet thrown, in the order of EmberPlaces, which is also the order
    /// in which they leave.
    /// </summary>
    readonly Queue<BallAuto> _skill3 = [];

    protected override float ReachOf(int stt) => stt >= 2 ? FlameReach : base.ReachOf(stt);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(RoarCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance() => Hold(Roar, Anchor(1, 1.5f));

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !BoxHits(ahead: 15, height: 1, width: 30)) return;

        if (StandardTick(id, Ratio.Skill3)) ShowOnOpponent(RoarImpact, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3TuLuc()
    {
        _skill3.Clear();
        // Each place is added to Position as it stands: at (4, 0) the first ember waits at (2.75,
        // 1.25).
        foreach (var place in EmberPlaces) _skill3.Enqueue(Ready(Ember, Position + place));
    }

    [AnimationEvent]
    void Skill3Instance()
    {
        // One ember leaves per event, and an event that finds the queue empty does nothing. Nine
        // hits make one Ratio.Skill2, to which the tiger adds half.
        if (InSkill && _skill3.TryDequeue(out var ember)) ThrowAtOpponent(ember, Ratio.Skill2 / 9, PushType.UnPush);
    }

    [AnimationEvent]
    void Skill3TuLucSuper() => Hold(TigerCharge, Anchor(1, 1.5f));

    [AnimationEvent]
    void Skill3InstanceSuper()
    {
        if (InSkill) Shoot(Ready(Tiger, Pos), Ratio.Skill2 * 0.5f, PushType.Push);
    }

    /// <summary>
    /// Embers still waiting are in the queue and not among the held effects, so they are switched
    /// off one by one.
    /// </summary>
    protected override void CallBackReset()
    {
        DropHeld();
        while (_skill3.TryDequeue(out var ember)) ember.Node.Active = false;
    }
}
