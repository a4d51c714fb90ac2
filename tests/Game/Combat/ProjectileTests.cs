/*
 * Fires single shots by hand, without a caster's animation, and checks what they hit, cancel, push
 * or ignore. Ready arms a node with a Projectile and enables it; Fire goes on to give it damage
 * and a side and sends it towards a target. The two helpers fix the height at 1.5, so shots fly
 * level and meet head on. Tests then let the match run and read the shot's node, the fighters'
 * health or the effects shown.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Physics;
using TenBanners.Game.Combat;

namespace TenBanners.Tests.Game.Combat;

public sealed class ProjectileTests
{
    /// <summary>
    /// SetOff decides whether the hit puts the shot out. The ball without it flies on through the
    /// body, yet must still land only one blow.
    /// </summary>
    [Theory]
    [InlineData(Tag.Bullet, true, 20, false)]
    [InlineData(Tag.Ball, true, 20, false)]
    [InlineData(Tag.Ball, false, 20, true)]
    [InlineData(Tag.Ball, true, 400, false)] // crosses the body within one step
    public void A_shot_hits_once_and_only_a_ball_pushes(Tag tag, bool setOff, float speed, bool fliesOn)
    {
        using var game = Driver.StartMatch();
        var shot = Fire(game, CharacterType.Player, new Projectile(tag, Speed: speed, SetOff: setOff), from: 1.5f, to: 30);
        Assert.Single(game.BlowsOn(game.Enemy, 1));
        // The opponent starts at 5, so any place beyond that means it was pushed. The target at 30
        // lies well behind it, which leaves the shot room to be still in flight when it is not put
        // out.
        Assert.Equal((fliesOn, tag == Tag.Ball), (shot.Active, game.Enemy.Body.X > 5));
    }

    [Theory]
    [InlineData(Tag.Bullet, Tag.Bullet, false)]
    [InlineData(Tag.Ball, Tag.Ball, false)]
    [InlineData(Tag.Ball, Tag.Bullet, true)]
    public void Shots_of_a_kind_cancel_and_a_ball_beats_a_bullet(Tag mine, Tag theirs, bool mineLands)
    {
        using var game = Driver.StartMatch();
        Fire(game, CharacterType.Player, new Projectile(mine), from: -4, to: 20);
        Fire(game, CharacterType.Enemy, new Projectile(theirs), from: 4, to: -20);
        game.Wait(1);
        // The player's health must be full in all rows: even where the shots differ, it is the
        // opponent's weaker bullet that is lost.
        Assert.Equal((game.Player.MaxHp, mineLands), (game.Player.Hp, game.Enemy.Hp < game.Enemy.MaxHp));
    }

    /// <summary>Both shots hear that they met, yet the meeting makes one burst, where they met, and not one on each.</summary>
    [Theory]
    [InlineData(Tag.Bullet, -4, 4)]
    [InlineData(Tag.Ball, -4, 4)]
    [InlineData(Tag.Ball, -7, 3)]
    public void Two_shots_that_meet_burst_once_where_they_met(Tag tag, float mine, float theirs)
    {
        using var game = Driver.StartMatch();
        // Both shots have the same speed and so meet halfway. The row from -7 and 3 meets near -2,
        // which would show up a burst placed at the middle of the stage.
        var shots = new[]
        {
            Fire(game, CharacterType.Player, new Projectile(tag), from: mine, to: 20),
            Fire(game, CharacterType.Enemy, new Projectile(tag), from: theirs, to: -20),
        };
        // Both must be gone before the bursts are counted, or a second burst from the later one
        // could be missed.
        game.WaitUntil(() => !shots.Any(shot => shot.Active), limit: 1);

        var burst = Assert.Single(game.All<VisualEffect>(), effect => effect is { Name: "bullet-hit", Active: true });
        // The nodes keep the place where they went out, so the burst can be compared with them
        // afterwards.
        Assert.Contains(shots, shot => MathF.Abs(shot.X - burst.Position.X) < 1e-3f);
        Assert.InRange(burst.Position.X, Math.Min(mine, theirs), Math.Max(mine, theirs));
        Assert.Equal(1.5f, burst.Position.Y, precision: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cinematic_holds_a_shot_unless_it_skips_motion(bool skipMotion)
    {
        using var game = Driver.StartMatch();
        // The skill comes first, so that its cinematic already holds the stage when the shot is
        // fired. A held shot stays at exactly 0, and one that skips the hold has moved right.
        game.Tap(Key.I);
        var shot = Fire(game, CharacterType.Player, new Projectile(SkipMotion: skipMotion), from: 0, to: 20);
        game.Wait(0.2f);
        Assert.Equal(skipMotion, shot.X > 0);
    }

    [Fact]
    public void A_cast_sees_a_body_but_not_its_shot()
    {
        using var game = Driver.StartMatch();
        // The layer is taken from the opponent's body, and the shot belongs to the same side, so
        // the casts have to tell the two apart.
        int layer = game.Enemy.Body.Get<Collider>()!.Layer;
        Fire(game, CharacterType.Enemy, new Projectile(Tag.Ball), from: 0, to: -20);
        Assert.False(PhysicsWorld.LineCast(new Vector2(-2, 1.5f), new Vector2(2, 1.5f), layer));
        Assert.False(PhysicsWorld.BoxCast(new Box(-2, 1, 4, 1), layer));
        // This cast crosses the opponent itself. It shows that the layer is the right one, without
        // which the two misses above would prove nothing.
        Assert.True(PhysicsWorld.LineCast(new Vector2(5, 1), new Vector2(9, 1), layer));
    }

    [Fact]
    public void A_projectile_that_is_never_launched_is_harmless_and_goes()
    {
        using var game = Driver.StartMatch();
        // The shot lies right on the opponent but gets neither damage nor a target. It must do no
        // harm and be gone within the 3 seconds.
        var shot = Ready(game, new Projectile(Tag.Ball), x: 5);
        Assert.Empty(game.BlowsOn(game.Enemy, 3));
        Assert.False(shot.Active);
    }

    static Node Ready(Driver game, Projectile projectile, float x)
    {
        // The node joins the scene inactive, and is armed before BallAuto is fetched and enabled,
        // since arming is what gives it that component.
        var shot = game.Scene.Add(new Node { Active = false, Position = new Vector2(x, 1.5f) });
        projectile.Arm(shot, pool: null);
        shot.Get<BallAuto>()!.Enable();
        return shot;
    }

    static Node Fire(Driver game, CharacterType side, Projectile projectile, float from, float to)
    {
        var shot = Ready(game, projectile, from);
        // Damage and side are set before the launch, so the shot cannot meet anyone without them.
        // A projectile that has no BasePhysic skips this and flies without damage.
        shot.Get<BasePhysic>()?.SetDamageType(1, side, PushType.Push);
        shot.Get<BallAuto>()!.MoveToTarget(new Vector2(to, 1.5f));
        return shot;
    }
}
