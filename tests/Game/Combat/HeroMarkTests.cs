using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class HeroMarkTests
{
    const float SkillSeconds = 3, Walk = 3;

    /// <summary>Both step away together once the caster has arrived and charged, before the first kick lands.</summary>
    [Theory]
    [InlineData(CharacterId.KelvoTholm, 1f)] // its kicks reach from where the caster stands
    [InlineData(CharacterId.KelvoYellow, 0f)] // its kicks land only round the spot where the tail opened
    public void A_mark_stays_where_it_was_placed_when_both_fighters_move_on(CharacterId hero, float share)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        (game.Player.Mp, game.Player.Critical) = (game.Player.MaxMp, 0);
        float start = game.Player.Body.X;
        game.Tap(Key.O);
        game.WaitUntil(() => game.Player.Body.X != start, limit: 2);
        game.Wait(0.05f);

        game.Player.Body.X -= Walk;
        game.Enemy.Body.X -= Walk;

        float whole = GameControl.Instance.GetDamageRatio.Skill3 * GameControl.Instance.GetCharacterStats(hero).Damage;
        Assert.Equal(share * whole, game.BlowsOn(game.Enemy, SkillSeconds).Sum(), 0.01f);
    }
}
