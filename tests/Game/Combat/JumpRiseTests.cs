using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>The hop with which some fighters leave the ground inside a skill.</summary>
public sealed class JumpRiseTests
{
    const float SkillSeconds = 2.5f;

    [Theory]
    [InlineData(CharacterId.Zandor, 2)]
    [InlineData(CharacterId.ZandorTholm, 1)]
    public void A_hop_rises_as_high_as_the_fighter_leaps_and_comes_down_by_the_end(CharacterId hero, float rise)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.I);

        float highest = 0;
        game.BlowsOn(game.Enemy, SkillSeconds, () => highest = Math.Max(highest, game.Player.Body.Y));

        Assert.Equal((rise, 0), (highest, game.Player.Body.Y));
    }
}
