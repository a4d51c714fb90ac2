namespace TenBanners.Game.Combat;

/// <summary>How the two sides appear to colliders and casts.</summary>
static class Sides
{
    const int PlayerLayer = 8, EnemyLayer = 9;

    extension(CharacterType side)
    {
        /// <summary>The layer of the side's body and of its hit boxes.</summary>
        public int Layer => side == CharacterType.Player ? PlayerLayer : EnemyLayer;

        public string BodyTag => side == CharacterType.Player ? nameof(CharacterType.Player) : nameof(CharacterType.Enemy);

        public CharacterType Other => side == CharacterType.Player ? CharacterType.Enemy : CharacterType.Player;
    }
}
