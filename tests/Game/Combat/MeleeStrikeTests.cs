using TenBanners.Engine.Animation;
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;

namespace TenBanners.Tests.Game.Combat;

public sealed class MeleeStrikeTests
{
    /// <summary>The strike is raised by hand, at once, before the clip's own strike comes round.</summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(7, true, false)] // no strike of the chain: it lands, and harms nobody
    [InlineData(1, false, false)] // the striker was stopped first
    public void A_strike_deals_its_own_share_and_only_the_last_pushes(int stt, bool attacking, bool pushes)
    {
        using var game = Driver.StartMatch();
        game.Place(-0.5f, 0.5f);
        game.Player.Critical = 0;
        game.Tap(Key.J);
        if (!attacking) game.Player.StopAction(setIdle: true);

        float before = game.Enemy.Hp;
        new EventReceiver(game.Player.Body.Get<BaseSkill>()!).Raise(new ClipEvent(0, "NormalAttack", Argument: stt));

        var ratio = GameControl.Instance.GetDamageRatio;
        float share = stt switch { 1 => ratio.Hit1, 4 => ratio.Hit4, 5 => ratio.Hit5, _ => 0 };
        Assert.Equal(attacking ? game.Player.GetDamage(share) : 0, before - game.Enemy.Hp, 0.01f);
        Assert.Equal(attacking ? PlayerState.HIT : PlayerState.IDLE, game.Enemy.State);
        Assert.Equal(pushes, game.Enemy.Animator.BoolHit == 3);
    }
}
