namespace TenBanners.Game.Combat;

// How a skill moves its own fighter.
public abstract partial class BaseSkill
{
    const float DashInSeconds = 0.15f;

    Tween? _dashIn;

    /// <summary>Lifts the fighter, who drops again when the skill ends.</summary>
    protected void Hop(float rise, float seconds) => Node.MoveYTo(Position.Y + rise, seconds);

    /// <summary>Ends a teleport a distance before the opponent, but not beyond the wall.</summary>
    protected void TeleportBeforeOpponent(float distance)
    {
        Node.Position = Pos = BeforeOpponent(distance);
        WarnAi();
    }

    /// <summary>Rushes to within reach of the opponent, or to the wall, and brings what is held along.</summary>
    protected void DashToOpponent()
    {
        _dashIn = Node.MoveTo(BeforeOpponent(Fighter.Reach), DashInSeconds)
            .OnComplete(() => Effect?.Position = Pos = Anchor(1, ChestHeight));
        WarnAi();
    }

    protected void StopDash() => _dashIn?.Kill();

    /// <summary>
    /// A place a distance before the opponent on this side. A fighter between the opponent and a wall has less room than
    /// that, and stands at the wall instead of in it.
    /// </summary>
    Vector2 BeforeOpponent(float distance)
    {
        var place = OpponentPosition - new Vector2(Facing * distance, 0);
        return place with { X = GeneralIndex.WithinWalls(place.X) };
    }
}
