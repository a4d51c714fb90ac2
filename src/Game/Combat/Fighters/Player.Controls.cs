/*
 * Turns the HUD's buttons and stick into the player's moves. BindControls subscribes the handlers,
 * while PlayerUpdate polls the stick's lean through JoystickCheckDirection. A held control is
 * stored first and shown to the animator only in play; CheckDefaultControl hands it over later,
 * when an action ends. A single move is tested against the state, and against its cost if it has
 * one, before it starts.
 */
namespace TenBanners.Game.Combat;

public sealed partial class Player
{
    const float DeadZone = 0.2f;

    // What is held is remembered at all times, but reaches the animator only in play or when an action ends.
    bool _isTouch;
    bool _defend;
    bool _buff;

    /// <summary>1 for right, -1 for left, 0 for neither.</summary>
    int _heldDirection;

    bool CanMove => IsPlaying && State is PlayerState.IDLE or PlayerState.MOVE or PlayerState.BUFF;

    /// <summary>
    /// A strike or a skill may also break into a running chain, which a jump or a dash may not.
    /// </summary>
    bool CanStrike => CanMove || (IsPlaying && State == PlayerState.ATTACK);

    /// <summary>Takes up the direction, block and charge that are held.</summary>
    public void CheckDefaultControl()
    {
        if (Match.GameState == GameState.End) return;

        Animator.BoolDefend = _defend;
        Animator.BoolBuff = _buff && Mp < MaxMp;
        // The animator takes 1 as forwards: left held (-1) while facing left (-1) gives 1.
        Animator.BoolWalk = _heldDirection * Facing;
    }

    protected override void OnManaChanged() => hud.ShowMana(Mp);

    /// <summary>
    /// Call it once: a second call would make each press act twice.
    /// </summary>
    void BindControls()
    {
        hud.BtnMove.Pressed += JoystickPointerDown;
        hud.BtnMove.Released += JoystickPointerUp;
        hud.BtnAttack.Pressed += ButtonAttack;
        hud.BtnJump.Pressed += ButtonJump;
        hud.BtnDash.Pressed += ButtonDash;
        hud.BtnDefense.Pressed += ButtonDefenseOn;
        hud.BtnDefense.Released += ButtonDefenseOff;
        hud.BtnBuff.Pressed += ButtonBuffOn;
        hud.BtnBuff.Released += ButtonBuffOff;
        hud.BtnSkill1.Pressed += () => ButtonSkill(1);
        hud.BtnSkill2.Pressed += () => ButtonSkill(2);
        hud.BtnSkill3.Pressed += () => ButtonSkill(3);
    }

    void JoystickPointerDown() => _isTouch = true;

    void JoystickPointerUp()
    {
        if (!_isTouch) return;

        _isTouch = false;
        _heldDirection = 0;
        if (IsPlaying) Animator.BoolWalk = 0;
    }

    void JoystickCheckDirection()
    {
        float lean = hud.BtnMove.Horizontal;
        // A lean inside the dead zone keeps the last direction: after 0.8, a lean of 0.1 still
        // walks right, and only a release gives 0.
        if (Math.Abs(lean) <= DeadZone || Math.Sign(lean) == _heldDirection) return;

        _heldDirection = Math.Sign(lean);
        if (IsPlaying) Animator.BoolWalk = _heldDirection * Facing;
    }

    void ButtonDefenseOn() => HoldBlock(true);

    void ButtonDefenseOff() => HoldBlock(false);

    void HoldBlock(bool held)
    {
        _defend = held;
        if (IsPlaying) Animator.BoolDefend = held;
    }

    void ButtonBuffOn()
    {
        _buff = true;
        SpeedBuff = 0;
        if (!IsPlaying) return;

        // At full mana the hold stays remembered, so CheckDefaultControl can begin the charge once
        // mana has been spent.
        if (Mp < MaxMp) Animator.BoolBuff = true;
        else Warn(hud.EffectFull);
    }

    void ButtonBuffOff()
    {
        _buff = false;
        if (IsPlaying) Animator.BoolBuff = false;
    }

    void ButtonJump()
    {
        if (!CanMove) return;

        StartJump();
        ResetDefaultBoolIfActive();
        _checkAnim = true;
    }

    void ButtonDash()
    {
        if (!CanMove || !CanPay(Costs.Dash)) return;

        // A stick at rest gives 0 and so dashes forwards.
        bool forward = hud.BtnMove.Horizontal * Facing >= 0;
        ResetDefaultBoolIfActive();
        StartDash(Ahead(forward ? DashDistance : -DashDistance), forward);
    }

    void ButtonAttack()
    {
        // Only one strike can wait behind the playing one. During strike 1 a second press raises
        // the count to 2, and a third is refused because 2 > 1.
        if (!CanStrike || _currentAttack >= ChainLength || _currentAttack > Animator.BoolAttack || IsRecoiling) return;

        _currentAttack++;
        if (Animator.BoolAttack > 0) return;

        ResetDefaultBoolIfActive();
        StartStrike();
    }

    void ButtonSkill(int number)
    {
        if (!CanStrike || !CanPay(CostOfSkill(number))) return;

        _playSkill = true;
        _checkAnim |= number == 1;
        _currentAttack = 0;
        // Zeroing both counts drops a queued strike and makes EventEndAttack ignore the end of the
        // strike cut short.
        Animator.BoolAttack = 0;
        ResetDefaultBoolIfActive();
        StartSkill(number);
    }

    /// <summary>Whether the mana covers a cost; the player is warned if not.</summary>
    bool CanPay(float cost)
    {
        if (Mp < cost) Warn(hud.EffectWarning);
        return Mp >= cost;
    }

    static void Warn(Hud.WarningEffect warning)
    {
        AudioManager.Instance.Play(SoundType.NotEnoughMana);
        warning.Play();
    }
}
