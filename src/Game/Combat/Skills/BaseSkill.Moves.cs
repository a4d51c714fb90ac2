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
        var place = BeforeOpponent(distance);
        Node.Position = Pos = place with { X = GeneralIndex.WithinWalls(place.X) };
        WarnAi();
    }

    /// <summary>Rushes to within reach of the opponent, and brings what is held along.</summary>
    protected void DashToOpponent()
    {
        _dashIn = Node.MoveTo(BeforeOpponent(Fighter.Reach), DashInSeconds)
            .OnComplete(() => Effect?.Position = Pos = Anchor(1, ChestHeight));
        WarnAi();
    }

    protected void StopDash() => _dashIn?.Kill();

    Vector2 BeforeOpponent(float distance) => OpponentPosition - new Vector2(Facing * distance, 0);
}
