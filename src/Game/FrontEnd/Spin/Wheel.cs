using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>The wheel itself: it gathers pace, holds it, and slows down onto the slot that it was given.</summary>
public sealed partial class Wheel : Widget
{
    const int Turn = 360;
    const int SlotAngle = Turn / WheelSettings.Slots;

    /// <summary>How many degrees from a slot's middle it may stop.</summary>
    const int Stray = 10;

    /// <summary>The pace gained or lost in a second.</summary>
    const float Acceleration = 10;

    readonly WheelSettings _settings;
    Accelerate _accelerate;
    float _accelerateSpeed;
    float _originEuler;

    /// <summary>The angle that it took to gather pace, and so the angle that it needs to lose it.</summary>
    float _targetAccelerate;

    Callback? _onComplete;

    enum Accelerate
    {
        Increase,
        Loop,
        Reduce,
    }

    public bool IsSpinning => _onComplete is not null;

    /// <summary>Its angle, in degrees clockwise. Slot k is under the pointer at k × 45.</summary>
    public float Current
    {
        get => _spinRect.Rotation;
        set => _spinRect.Rotation = value;
    }

    /// <summary>The angle at which the spin ends.</summary>
    public float Target { get; private set; }

    public void StartSpin(int slot, Callback onComplete)
    {
        int middle = slot == 0 ? Turn : slot * SlotAngle;
        Target = Dice.Game.Range(middle - Stray, middle + Stray) + _settings.SpinTimes * Turn;
        (_accelerate, _accelerateSpeed) = (Accelerate.Increase, _settings.MinAccelerate);
        (_originEuler, _onComplete) = (Current, onComplete);
        AudioManager.Instance.Play(SoundType.Spin);
    }

    protected override void OnStep()
    {
        if (_onComplete is { } onComplete) Advance(onComplete);
        Animate();
    }

    void Advance(Callback onComplete)
    {
        ChangePace();
        Current += _settings.Speed * _accelerateSpeed * Delta;
        if (Target - Current <= _targetAccelerate) _accelerate = Accelerate.Reduce;
        if (Current < Target) return;

        Current -= (_settings.SpinTimes + 1) * Turn;
        _onComplete = null;
        onComplete();
    }

    void ChangePace()
    {
        if (_accelerate == Accelerate.Loop) return;

        // Never below the least pace, or the wheel could stall short of its slot.
        float change = _accelerate == Accelerate.Increase ? Acceleration : -Acceleration;
        _accelerateSpeed = Math.Clamp(_accelerateSpeed + change * Delta, _settings.MinAccelerate, _settings.MaxAccelerate);
        if (_accelerateSpeed < _settings.MaxAccelerate) return;

        (_accelerate, _targetAccelerate) = (Accelerate.Loop, Current - _originEuler);
    }
}
