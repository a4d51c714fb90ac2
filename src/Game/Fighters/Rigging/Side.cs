namespace TenBanners.Game.Fighters.Rigging;

/// <summary>Which of a pair. In three-quarter view the near limbs trail and the far ones lead.</summary>
public enum Side
{
    Near,
    Far,
}
