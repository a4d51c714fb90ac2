using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Shots that are aimed at the opponent as they are let go, not as they are charged.</summary>
public sealed class AimedShotTests
{
    /// <summary>After the charge, and before the first shot is let go.</summary>
    const float ChargedSeconds = 1.05f;

    const float SkillSeconds = 3, Height = 3;

    [Theory]
    [InlineData(CharacterId.Zandor, 1)] // a star held high
    [InlineData(CharacterId.Bontus, 1)] // a pond held high
    [InlineData(CharacterId.Ombrix, 13)] // a stream of blades, each aimed afresh
    public void An_opponent_who_rose_after_the_charge_is_hit_in_the_air(CharacterId hero, int landed)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Place(-5, 5);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.I);
        game.WaitUntil(() => game.Player.IsInSkill);

        int steps = 0;
        var blows = game.BlowsOn(game.Enemy, SkillSeconds, () =>
        {
            if (++steps * Time.FixedStep < ChargedSeconds || game.Enemy.Hp < game.Enemy.MaxHp) return;
            game.Enemy.Body.Y = Height;
        });

        Assert.Equal(landed, blows.Count);
    }
}
