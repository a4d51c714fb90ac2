namespace TenBanners.Game.Combat;

/// <summary>Hides its node so many seconds after it is shown, which frees it for its pool; with none, never.</summary>
public sealed class ParticleAutoHide(float delayTime) : Component
{
    float _delayTime;

    protected override void OnEnable() => _delayTime = delayTime;

    protected override void OnStep()
    {
        if (_delayTime <= 0) return;

        _delayTime -= Delta;
        if (_delayTime <= Time.Tolerance) Node.Active = false;
    }
}
