using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>What a skill's charge leaves on screen when a strike cuts the skill short.</summary>
public sealed class ResetTests
{
    /// <summary>Just after the cinematic, while each of these charges still shows.</summary>
    const float StruckSeconds = 1.04f;

    [Theory]
    [InlineData(CharacterId.Bontus, Key.I, "shot-giant", false)] // the pond held overhead is dropped
    [InlineData(CharacterId.Zandor, Key.O, "charge-spiral", false)]
    [InlineData(CharacterId.Brakka, Key.I, "charge-gather", true)] // a script without a reset lets its charge play on
    [InlineData(CharacterId.Ombrix, Key.O, "charge-spiral", true)]
    public void A_strike_hides_the_charge_only_of_a_script_that_resets(CharacterId hero, Key skill, string charge, bool stays)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(skill);
        game.WaitUntil(() => game.Player.IsInSkill);
        game.Wait(StruckSeconds);
        Assert.True(IsShowing(game, charge));

        game.Player.Suffer(1);
        game.Step();

        Assert.Equal(stays, IsShowing(game, charge));
    }

    static bool IsShowing(Driver game, string effect) => game.All<VisualEffect>().Any(shown => shown.Name == effect);
}
