namespace TenBanners.Game.Foundation;

/// <summary>Plays a sound each time its node is shown.</summary>
public sealed class SoundUi(SoundType soundType) : Component
{
    SoundType? _changed;

    /// <summary>Plays another sound until the node is next hidden, so that a pooled effect gets its own back.</summary>
    public void ChangeType(SoundType newType) => _changed = newType;

    protected override void OnEnable() => AudioManager.Existing?.Play(_changed ?? soundType);

    protected override void OnDisable() => _changed = null;
}
