using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>What a blow on a casting soldier or leader takes off the screen.</summary>
public sealed class SkillResetTests
{
    [Theory]
    [InlineData(CharacterId.LanternLeader5, "charge-spiral", false)] // drops what it holds when struck
    [InlineData(CharacterId.LanternLeader4, "charge-sigil", true)] // holds on to nothing, so its charge plays out
    public void A_blow_after_the_cinematic_puts_out_the_charge_only_of_a_caster_that_lets_go(
        CharacterId caster, string charge, bool staysShown)
    {
        using var game = StartCasting(caster, AiType.Skill2);
        Assert.True(IsShown(game, charge));

        game.Enemy.Suffer(1);
        game.Step();

        Assert.Equal(staysShown, IsShown(game, charge));
    }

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
