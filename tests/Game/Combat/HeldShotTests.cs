using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class HeldShotTests
{
    [Theory]
    [InlineData(CharacterId.Thrumbo, false)] // it keeps hold of its drumbeat in flight
    [InlineData(CharacterId.Kelvo, true)] // it lets go of each feather as it flies
    public void A_blow_on_the_caster_stops_only_a_shot_that_it_still_holds(CharacterId hero, bool fliesOn)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.I);
        game.WaitUntil(() => game.All<BallAuto>().Any(), limit: 2);

        game.Player.Suffer(1);
        game.Step();
        Assert.Equal(fliesOn, game.All<BallAuto>().Any());
    }
}
