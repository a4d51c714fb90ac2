using TenBanners.Engine.Input;
using TenBanners.Game.Combat;

namespace TenBanners.Tests.Game.Combat;

/// <summary>What the tests of the fight keep doing.</summary>
static class Fighting
{
    extension(Driver game)
    {
        public Player Player => game.Match.Player;

        public Enemy Enemy => game.Match.Enemy;

        /// <summary>Steps for a while, and lists the health that a fighter loses, blow by blow.</summary>
        public List<float> BlowsOn(Fighter victim, float seconds, Action? eachStep = null)
        {
            List<float> blows = [];
            for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
            {
                float before = victim.Hp;
                eachStep?.Invoke();
                game.Step();
                if (victim.Hp < before) blows.Add(before - victim.Hp);
            }

            return blows;
        }

        /// <summary>Takes the player to the top of a jump.</summary>
        public void JumpUp()
        {
            game.Tap(Key.W);
            game.WaitUntil(() => game.Player.Body.Y > 3);
        }
    }

    extension(Fighter fighter)
    {
        public void Suffer(float damage, bool push = false, bool mustFall = false) =>
            fighter.TakeDamage(damage, push, SpeciesDamage.Normal, numHit: 1, mustFall);

        public void KnockOut() => fighter.Suffer(fighter.MaxHp * 100);
    }
}
