using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>The demon leaders' blink to three paces off, and the brand that sears only those who stay near it.</summary>
public sealed class BrandAndBlinkTests
{
    const float Seconds = 4;

    [Theory]
    [InlineData(-5, 5, -2)]
    [InlineData(5, -5, 2)]
    [InlineData(-9.5f, -10, -10.5f)] // three paces would be behind the left wall
    [InlineData(9, 10, 10.5f)] // and here behind the right one
    public void The_blink_ends_three_paces_before_the_opponent_but_never_beyond_a_wall(float player, float caster, float arrival)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: CharacterId.DemonLeader4));
        game.Place(player, caster);
        Cast(game, AiType.Skill3);
        game.WaitUntil(() => game.Enemy.Body.X != caster, limit: 2);
        Assert.Equal(arrival, game.Enemy.Body.X, precision: 3);
        Assert.Equal(player, game.Player.Body.X);
    }

    /// <summary>Each sear that lands moves the brand to where the victim stood; one who steps too far off is spared.</summary>
    [Theory]
    [InlineData(2, 4, 13)] // two paces after each of the first sears: eight from where the brand was put, yet always near it
    [InlineData(3.5f, 1, 1)]
    public void The_brand_sears_only_a_victim_who_stays_within_three_paces_of_the_last_sear(
        float stride, int strides, int sears)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: CharacterId.DemonLeader2));
        game.Place(-2, -9);
        Cast(game, AiType.Skill2);
        int landed = 0;
        float before = game.Player.Hp;
        var blows = game.BlowsOn(game.Player, Seconds, eachStep: () =>
        {
            if (game.Player.Hp < before && landed++ < strides) game.Player.Body.X += stride;
            before = game.Player.Hp;
        });
        Assert.Equal(sears, blows.Count);
    }

    [Fact]
    public void The_brand_still_burns_where_it_was_left_after_the_victim_has_walked_off()
    {
        using var game = Driver.StartMatch(new Bout(Enemy: CharacterId.DemonLeader2));
        game.Place(-2, -9);
        Cast(game, AiType.Skill2);
        float health = game.Player.Hp;
        game.WaitUntil(() => game.Player.Hp < health, limit: 3);
        game.Player.Body.X = 2;
        float spared = game.Player.Hp;
        game.Wait(0.6f);
        Assert.Equal(spared, game.Player.Hp);
        Assert.Contains(game.All<VisualEffect>(), effect => Math.Abs(effect.Position.X + 2) < 0.01f);
    }

    static void Cast(Driver game, AiType skill)
    {
        (game.Enemy.Mp, game.Enemy.Critical) = (game.Enemy.MaxMp, 0);
        game.Enemy.AiAction(skill);
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 1);
    }
}
