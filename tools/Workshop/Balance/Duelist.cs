using TenBanners.Engine.Input;
using TenBanners.Game.Combat;

namespace TenBanners.Workshop.Balance;

/// <summary>
/// A fair human player at the keyboard. It sees the opponent a quarter of a second late, as people do, and plays a plain
/// plan: hold its ground against one who comes in and rush one who doesn't, raise the guard against what is coming, charge
/// mana at a distance, and spend it on skills where they can't be blocked.
/// </summary>
public sealed class Duelist(Driver game, Dice dice) : Contender(game)
{
    /// <summary>A quarter of a second: what the player sees is that old.</summary>
    public const int ReactionSteps = Time.StepsPerSecond / 4;

    const int GuardSteps = 20, PatientSteps = 45, StepsBetweenStrikes = 8, StepsAfterCast = 30;
    const float StrikeRange = 2.2f, ThreatRange = 3.6f, CastRange = 5.5f, MeetingRange = 1.2f, HoldGround = 6, LungeRange = 4, ChargeRange = 7;

    readonly Queue<Sight> _memory = new();
    int _guardLeft;
    int _busyFor;
    int _guardedFor;

    /// <summary>What can be told of the opponent at a glance.</summary>
    readonly record struct Sight(float Gap, PlayerState Foe);

    public override void Play()
    {
        _memory.Enqueue(new Sight(Match.Enemy.Body.X - Match.Player.Body.X, Match.Enemy.State));
        if (_memory.Count <= ReactionSteps) return;

        Decide(_memory.Dequeue());
    }

    void Decide(Sight seen)
    {
        float distance = Math.Abs(seen.Gap);
        bool isThreat = seen.Foe == PlayerState.SKILL || (seen.Foe is PlayerState.ATTACK or PlayerState.DASH && distance < ThreatRange);
        if (isThreat) _guardLeft = GuardSteps;

        bool guards = _guardLeft-- > 0;
        _guardedFor = guards ? _guardedFor + 1 : 0;
        if (guards && _guardedFor > PatientSteps && seen.Foe == PlayerState.ATTACK && BreakOut()) return;

        Hold(Key.S, guards);
        if (guards)
        {
            Stop();
            return;
        }

        if (_busyFor-- > 0) return;

        var me = Match.Player;
        var costs = Match.MpRatio;
        bool isOpen = seen.Foe is PlayerState.HIT or PlayerState.BUFF or PlayerState.FALL;
        bool isComing = seen.Foe is PlayerState.MOVE or PlayerState.DASH or PlayerState.JUMP;

        // Skills go where they can't be blocked: into a flinch, a fall or a charge.
        if (isOpen && distance < CastRange && me.Mp >= costs.Skill3) Cast(Key.O);
        else if (isOpen && distance < CastRange && me.Mp >= costs.Skill2) Cast(Key.I);
        else if (distance > ChargeRange && me.Mp < costs.Skill3) Charge();

        // One coming in walks onto a strike; one standing or charging is rushed with the lunges of a chain.
        else if (seen.Foe is PlayerState.MOVE or PlayerState.DASH or PlayerState.ATTACK && distance < StrikeRange + MeetingRange) Strike();
        else if (isComing && distance > StrikeRange && distance < HoldGround) Stop();
        else if (distance < LungeRange && seen.Foe is PlayerState.BUFF or PlayerState.IDLE or PlayerState.HIT) Strike();
        else if (distance > StrikeRange) Approach(Math.Sign(seen.Gap), distance);
        else if (seen.Foe == PlayerState.DEFEND) Stop();
        else Strike();
    }

    /// <summary>Pinned behind its guard, it answers with the strongest skill it can pay for.</summary>
    bool BreakOut()
    {
        var costs = Match.MpRatio;
        var me = Match.Player;
        Key? skill = me.Mp >= costs.Skill3 ? Key.O : me.Mp >= costs.Skill2 ? Key.I : me.Mp >= costs.Skill1 ? Key.U : null;
        if (skill is not { } chosen) return false;

        Hold(Key.S, false);
        _guardLeft = _guardedFor = 0;
        Cast(chosen);
        return true;
    }

    void Approach(int direction, float distance)
    {
        Hold(Key.K, false);
        Hold(Key.D, direction > 0);
        Hold(Key.A, direction < 0);
        if (distance > CastRange && Match.Player.Mp >= Match.MpRatio.Skill1 + Match.MpRatio.Skill2 && dice.Percent(1)) Cast(Key.U);
    }

    void Charge()
    {
        Hold(Key.D, false);
        Hold(Key.A, false);
        Hold(Key.K, true);
    }

    void Strike()
    {
        Stop();
        Tap(Key.J);
        _busyFor = StepsBetweenStrikes;
    }

    void Cast(Key skill)
    {
        Stop();
        Tap(skill);
        _busyFor = StepsAfterCast;
    }

    void Stop()
    {
        Hold(Key.K, false);
        Hold(Key.D, false);
        Hold(Key.A, false);
    }
}
