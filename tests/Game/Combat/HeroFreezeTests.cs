/*
 * Casts one hero's freezing skill at full mana and waits for the opponent to flinch, then compares
 * its health with the value read before the cast.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class HeroFreezeTests
{
    [Fact]
    public void The_freezing_breath_stops_the_opponent_without_harming_it()
    {
        using var game = Driver.StartMatch(new Bout(Player: CharacterId.Pirrow));
        game.Player.Mp = game.Player.MaxMp;
        float health = game.Enemy.Hp;
        game.Tap(Key.I);

        game.WaitUntil(() => game.Enemy.State == PlayerState.HIT, limit: 2);
        Assert.Equal(health, game.Enemy.Hp);
    }
}
