using TenBanners.Engine.Physics;

namespace TenBanners.Game.Combat;

/// <summary>Holds a projectile in place, and then flies it straight to a point.</summary>
public sealed class BallAuto(Projectile settings) : Component
{
    const float LaunchBurst = 1.5f, BurstDecay = 50;

    /// <summary>The seconds of play after which a projectile that is still held is given up: its skill was cut off.</summary>
    const float LongestHold = 2;

    bool _active;
    float _heldFor;
    float _speed;
    Vector2 _target;

    /// <summary>Shows the projectile standing still, and harmless.</summary>
    public void Enable()
    {
        Node.Active = true;
        Node.Get<Collider>()?.Enabled = false;
        _active = false;
        _heldFor = 0;
    }

    public void MoveToTarget(Vector2 target)
    {
        _target = target;
        _active = true;
        _speed = LaunchBurst * settings.Speed;
        Node.Get<Collider>()?.Enabled = true;
        if (settings.Sound is { } sound) AudioManager.Instance.Play(sound);
    }

    protected override void OnStep()
    {
        bool isHeldUp = GameController.Existing?.GameState == GameState.Motion;
        if (_active && (!isHeldUp || settings.SkipMotion)) Fly();
        else if (!isHeldUp && (_heldFor += Delta) > LongestHold) Node.Active = false;
    }

    void Fly()
    {
        _speed = Maths.MoveTowards(_speed, settings.Speed, BurstDecay * Delta);
        Node.Position = Maths.MoveTowards(Node.Position, _target, _speed * Delta);
        if (Node.Position != _target) return;

        Node.Active = false;
        _active = false;
        if (!settings.SkipMotion) Node.Get<BasePhysic>()?.TryEffect();
    }
}
