namespace TenBanners.Game.Combat;

/// <summary>
/// Keeps the two fighters' heads and torsos apart while both stand their ground, so that up close they still read as two
/// shapes: between their feet lies the sum of their rooms (<see cref="Fighter.Room"/>), which is less for two slim fighters
/// than for two broad ones. A walk, a strike's drift or a push-back stops there. A dash, a jump, a skill, a knock-down or
/// a rebound off a wall may still carry one through the other (a rebound that stopped would pin the fighter in the
/// corner); if it ends inside the other, the one who arrived steps out, within the walls.
/// </summary>
public sealed class BodySpacing(Fighter player, Fighter enemy)
{

    /// <summary>An arrival steps out at the pace of a short walk, so that it never pops.</summary>
    const float StepOutSpeed = 4;

    // Both stand at their starts when the match begins, with no one arriving.
    bool _playerStood = true, _enemyStood = true;
    Fighter? _stepper;

    /// <summary>How near two fighters' feet may come while both stand their ground.</summary>
    public static float Gap(Fighter one, Fighter other) => one.Room + other.Room;

    /// <summary>Where a fighter's walk, drift or push towards x stops: at the gap, or where it is if it is already inside.</summary>
    public static float Limit(Fighter mover, float x)
    {
        var other = mover.Opponent;
        if (!mover.KeepsApart || !other.KeepsApart) return x;

        int side = SideOf(mover, other);
        float nearest = Math.Min(Gap(mover, other), side * (mover.Body.X - other.Body.X));
        return side * (x - other.Body.X) < nearest ? other.Body.X + side * nearest : x;
    }

    /// <summary>Finds who arrived inside the other, and has them step out a little more.</summary>
    public void Step(float delta)
    {
        bool playerStands = player.KeepsApart, enemyStands = enemy.KeepsApart;
        if (!playerStands || !enemyStands) _stepper = null;
        else if (!_enemyStood) _stepper = enemy; // when both arrive at once, the opponent gives way
        else if (!_playerStood) _stepper = player;

        (_playerStood, _enemyStood) = (playerStands, enemyStands);
        if (_stepper is null) return;

        var other = _stepper.Opponent;
        float overlap = Gap(_stepper, other) - Math.Abs(_stepper.Body.X - other.Body.X);
        if (overlap <= 0)
        {
            _stepper = null;
            return;
        }

        int away = SideOf(_stepper, other);
        float pace = StepOutSpeed * delta;
        float stepped = Shift(_stepper, away, Math.Min(pace, overlap));

        // Pinned at a wall, the arrival has no room to step into: the other makes the rest of it.
        if (stepped < pace && stepped < overlap) Shift(other, -away, Math.Min(pace, overlap) - stepped);
    }

    /// <summary>Which side of the other a fighter stands on; at the same place, the side it came from, behind its facing.</summary>
    static int SideOf(Fighter fighter, Fighter other)
    {
        float apart = fighter.Body.X - other.Body.X;
        return apart != 0 ? Math.Sign(apart) : -fighter.Facing;
    }

    /// <summary>Moves a fighter along the ground, never through a wall, and tells how far it went.</summary>
    static float Shift(Fighter fighter, int direction, float distance)
    {
        float from = fighter.Body.X;
        fighter.Body.X = GeneralIndex.WithinWalls(from + direction * distance);
        return Math.Abs(fighter.Body.X - from);
    }
}
