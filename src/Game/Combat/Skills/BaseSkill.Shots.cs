namespace TenBanners.Game.Combat;

// Projectiles. Every armed launch warns the opponent's mind, if it is the player who shoots.
public abstract partial class BaseSkill
{
    const float ShotRange = 25;
    const float AimHeight = 1, AimOvershoot = 10;

    // A hurl with a blow behind it splits the ratio: most of it rides on the projectile, and the blow pushes.
    const float HurledShare = 0.75f, BlowShare = 0.25f;

    /// <summary>The push of one release of a volley: all but those marked 0 push.</summary>
    protected static PushType PushUnlessZero(int i) => i == 0 ? PushType.UnPush : PushType.Push;

    /// <summary>Shows a projectile of the fighter's pool, standing still.</summary>
    protected BallAuto Ready(PoolIndex index, Vector2 at) => Ready(Parts.Pool.GetPooledObject(index.Value), at);

    protected void HoldProjectile(PoolIndex index, Vector2 at) => Effect = Ready(index, at).Node;

    /// <summary>Holds a projectile that already points at the opponent.</summary>
    protected void HoldAimed(PoolIndex index, Vector2 at)
    {
        HoldProjectile(index, at);
        var way = Facing * (OpponentPosition - at);
        Effect?.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    /// <summary>Skill 1 with a projectile of the fighter's own, from the usual place unless another is given.</summary>
    protected void FireSkill1(PoolIndex index, Vector2? from = null) =>
        FireSkill1(Parts.Pool.GetPooledObject(index.Value), from ?? Anchor(1, ChestHeight));

    /// <summary>Sends a projectile straight ahead.</summary>
    protected void Shoot(BallAuto shot, float ratio, PushType push, float range = ShotRange, bool isSkill1 = false) =>
        Launch(shot, Beyond(shot, range), ratio, push, isSkill1);

    /// <summary>Holds a fresh projectile in place of what was held, and shoots that.</summary>
    protected void Shoot(
        PoolIndex index,
        Vector2 from,
        float ratio,
        PushType push,
        float range = ShotRange,
        bool isSkill1 = false,
        bool keep = false)
    {
        HoldProjectile(index, from);
        ShootHeld(ratio, push, range, isSkill1, keep);
    }

    /// <summary>Sends the held projectile, if any, straight ahead, and lets go of it unless <paramref name="keep"/>.</summary>
    protected void ShootHeld(float ratio, PushType push, float range = ShotRange, bool isSkill1 = false, bool keep = false)
    {
        if (Release(keep) is { } shot) Shoot(shot, ratio, push, range, isSkill1);
    }

    /// <summary>Sends a projectile that is only for show straight ahead, from the feet unless told otherwise.</summary>
    protected void ShootUnarmed(PoolIndex index, Vector2? from = null)
    {
        var shot = Ready(index, from ?? Position);
        shot.MoveToTarget(Beyond(shot, ShotRange));
    }

    /// <summary>Sends a projectile through the opponent's middle, and on.</summary>
    protected void ThrowAtOpponent(BallAuto shot, float ratio, PushType push)
    {
        var target = OnOpponent(AimHeight);
        var way = target == shot.Node.Position ? Vector2.Zero : Vector2.Normalize(target - shot.Node.Position);
        Launch(shot, target + AimOvershoot * way, ratio, push, isSkill1: false);
    }

    /// <summary>Throws the held projectile, if there is one, and lets go of it unless <paramref name="keep"/>.</summary>
    protected void ThrowHeldAtOpponent(float ratio, PushType push, bool keep = false)
    {
        if (Release(keep) is { } shot) ThrowAtOpponent(shot, ratio, push);
    }

    /// <summary>Throws the held projectile for the most of a ratio, without a push: a blow is still to follow.</summary>
    protected void HurlBeforeBlow(float ratio)
    {
        if (InSkill) ThrowHeldAtOpponent(ratio * HurledShare, PushType.UnPush);
    }

    /// <summary>The rest of the ratio behind a hurl, with a push, wherever the opponent stands.</summary>
    protected void BlowAfterHurl(float ratio, SpeciesDamage species)
    {
        if (!InSkill) return;

        Strike(ratio * BlowShare, push: true, species);
        ShowOnOpponent(PoolId.Hit, height: ChestHeight);
    }

    /// <summary>Gives the opponent's mind its chance to block, if this is the player's script.</summary>
    protected void WarnAi(bool isSkill1 = false)
    {
        if (Side == CharacterType.Player) GameController.Instance.Enemy.AiCheckDefend(isSkill1);
    }

    BallAuto Ready(Node projectile, Vector2 at)
    {
        var shot = projectile.Get<BallAuto>() ?? throw Parts.Template.Fault($"{projectile} is shot, but is no projectile");
        projectile.ShowAt(Pos = at, Facing);
        shot.Enable();
        return shot;
    }

    BallAuto? Release(bool keep)
    {
        var shot = Effect?.Get<BallAuto>();
        if (!keep) Forget();
        return shot;
    }

    Vector2 Beyond(BallAuto shot, float range) => shot.Node.Position + new Vector2(Facing * range, 0);

    void FireSkill1(Node projectile, Vector2 from)
    {
        if (InSkill) Shoot(Ready(projectile, from), Ratio.Skill1, PushType.UnPush, isSkill1: true);
    }

    void Launch(BallAuto shot, Vector2 target, float ratio, PushType push, bool isSkill1)
    {
        var hitBox = shot.Node.Get<BasePhysic>() ?? throw Parts.Template.Fault($"{shot.Node} is armed, but has no tag");
        hitBox.SetDamageType(ratio, Side, push);
        shot.MoveToTarget(target);
        WarnAi(isSkill1);
    }
}
