using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Skills that mark the ground under the opponent and hit whoever still stands near the mark.</summary>
public sealed class MarkTests
{
    /// <summary>When the mark lies on the ground and its first tick is still to come, in both Zandors' skill 3.</summary>
    const float MarkedSeconds = 1.2f;

    const float SkillSeconds = 3;

    // The opponent steps away once after the mark is laid, and once more after the first blow that lands.
    [Theory]
    [InlineData(CharacterId.Zandor, 2, 0)] // out of the mark before any tick
    [InlineData(CharacterId.Zandor, 1, 1)] // the light tick leaves the mark, so the heavy one misses
    [InlineData(CharacterId.ZandorTholm, 5, 0)]
    [InlineData(CharacterId.ZandorTholm, 3, 8)] // every tick that lands moves the mark to the opponent
    public void A_mark_stays_where_it_was_laid_until_a_tick_with_an_impact_lands(CharacterId hero, float step, int landed)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Place(-6, -2);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.O);
        game.WaitUntil(() => game.Player.IsInSkill);

        int steps = 0, stepsTaken = 0;
        var blows = game.BlowsOn(game.Enemy, SkillSeconds, () =>
        {
            bool due = stepsTaken == 0 ? ++steps * Time.FixedStep >= MarkedSeconds : stepsTaken == 1 && game.Enemy.Hp < game.Enemy.MaxHp;
            if (!due) return;

            game.Enemy.Body.X += step;
            stepsTaken++;
        });

        Assert.Equal(landed, blows.Count);
    }
}
