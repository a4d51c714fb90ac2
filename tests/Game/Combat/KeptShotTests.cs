using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>A shot that its caster keeps hold of in flight is called back when the caster is struck.</summary>
public sealed class KeptShotTests
{
    [Fact]
    public void A_blow_on_the_sun_king_calls_back_the_disc_that_he_sent_rolling()
    {
        using var game = StartCasting(CharacterId.WarriorLeader5, AiType.Skill3);
        game.WaitUntil(() => IsShown(game, "shot-sun-wheel"), limit: 1);
        game.Wait(0.1f);
        Assert.True(IsShown(game, "shot-sun-wheel"));

        game.Enemy.Suffer(1);
        game.Step();

        Assert.False(IsShown(game, "shot-sun-wheel"));
    }

    /// <summary>Starts a skill from across the stage, and waits until the cinematic no longer holds the player.</summary>
    static Driver StartCasting(CharacterId caster, AiType skill)
    {
        var game = Driver.StartMatch(new Bout(Enemy: caster));
        game.Place(-5, 5);
        game.Enemy.Mp = game.Enemy.MaxMp;
        game.Enemy.AiAction(skill);
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 1);
        game.WaitUntil(() => game.Player.Animator.Speed > 0 && game.Match.GameState == GameState.Playing, limit: 2);
        return game;
    }

    static bool IsShown(Driver game, string effect) => game.All<VisualEffect>().Any(shown => shown.Name == effect);
}
