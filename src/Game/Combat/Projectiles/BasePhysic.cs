using TenBanners.Engine.Physics;

namespace TenBanners.Game.Combat;

/// <summary>A projectile's hit box: it hurts the other side's fighter, and cancels the other side's shots of its kind.</summary>
public class BasePhysic(Collider collider, bool setOff) : Component
{
    const float ImpactHeight = 1.5f;

    CharacterType _characterType;
    PushType _pushType;
    float _ability;

    bool IsBullet => collider.Tag == nameof(Tag.Bullet);

    /// <summary>Says whose the projectile is, and by which ratio it multiplies that fighter's damage.</summary>
    public void SetDamageType(float ability, CharacterType characterType, PushType pushType)
    {
        (_ability, _characterType, _pushType) = (ability, characterType, pushType);
        collider.Layer = characterType.Layer;
    }

    /// <summary>Shows the impact where the projectile is.</summary>
    public void TryEffect() => ShowImpact(Node.Position);

    protected override void OnCreate() => collider.Entered += OnContact;

    protected virtual Node TakeImpact() => GlobalPools.Take(PoolId.BulletHit);

    void ShowImpact(Vector2 target) => TakeImpact().ShowAt(target, Math.Sign(Node.Scale.X));

    void OnContact(Collider other)
    {
        var target = other.Node.WorldPosition;
        if (other.Tag == _characterType.Other.BodyTag)
        {
            Hurt(GameController.Instance.FighterOf(_characterType));
            ShowImpact(target + new Vector2(0, ImpactHeight));
            if (setOff) Node.Active = false;
        }

        bool cancels = other.Tag == collider.Tag;
        if (cancels) Cancel(other.Node, target);
        if (cancels || IsBullet) Node.Active = false;
    }

    /// <summary>
    /// Two shots that meet burst once, on the one that was met. Both hear of the contact, and the first to hear ends the
    /// other, so the other, when it hears, finds itself gone already and shows nothing.
    /// </summary>
    void Cancel(Node other, Vector2 where)
    {
        if (!Node.Active) return;

        ShowImpact(where);
        other.Active = false;
    }

    void Hurt(Fighter attacker) => attacker.Opponent.TakeDamage(
        attacker.GetDamage(_ability),
        push: !IsBullet && _pushType == PushType.Push,
        SpeciesDamage.Skill,
        numHit: IsBullet ? -1 : 1,
        mustFall: IsBullet);
}
