/*
 * Adapts the shared fighter to a human player, with boosters, tutorial rules and held controls.
 * Bind prepares the HUD, the boosters and the buttons; after that PlayerUpdate turns the body,
 * polls the stick and steps the current state. The Event methods change the state or the chain
 * from what the animator's flags say. The On methods answer the ends of actions, where held
 * controls are taken up again and tutorial lessons are finished.
 */
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>The fighter whom the controls drive.</summary>
public sealed partial class Player(GameController gameController, CanvasController hud)
    : Fighter(gameController, CharacterType.Player, hud.PlayerCorner)
{
    const float TutorialMana = 400, TutorialChargeFactor = 2;
    const float BoosterFactor = 1.35f;

    /// <summary>The strikes pressed in this chain; one more than the playing strike means that one is queued.</summary>
    int _currentAttack;

    /// <summary>A jump or skill 1 was started, so returning to idle takes up the held controls.</summary>
    bool _checkAnim;

    /// <summary>A skill was started, so returning to idle may finish its lesson.</summary>
    bool _playSkill;

    public bool Is50Hp => Hp / MaxHp >= 0.5f;

    protected override float LandingDelay => 0.1f;

    protected override SoundType DeathCry => SoundType.PlayerDead;

    /// <summary>
    /// Blocking counts here but not in CanMove. Walk, charge and block events are ignored outside
    /// these states, so a late one can't cut off a strike or a reaction to a blow.
    /// </summary>
    bool IsInStance => State is PlayerState.IDLE or PlayerState.MOVE or PlayerState.BUFF or PlayerState.DEFEND;

    public override void Bind(BaseSkill skill)
    {
        // The costs go to the buttons before any mana is shown, because each button compares the
        // mana with its cost.
        hud.ShowCosts(Costs);
        hud.ShowSkills(skill.Parts.Template);
        base.Bind(skill);
        // StatsFor reads the booster flags, so it must have run before this clears them.
        SpendBoosters();
        BindControls();
    }

    /// <summary>Stands the player at the start again, with a share of its health.</summary>
    public void SetToStart(float ratio)
    {
        Hp = MaxHp * ratio;
        SetToStart();
    }

    public void PlayerUpdate()
    {
        // Passing the opponent turns the player round, who then walks on the same way, backwards.
        if (SetFace() && _heldDirection == -Facing) Animator.BoolWalk = -1;
        // Polled out of play too, so that a direction taken up during an action is known when it
        // ends. It follows SetFace because the walk flag depends on the facing.
        if (_isTouch) JoystickCheckDirection();
        if (IsPlaying) StepState();
    }

    public override void EventMove(MoveState state)
    {
        // Charging and blocking both outrank walking, and blocking outranks charging in EventBuff.
        if (!IsInStance || !_isTouch || Animator.BoolBuff || Animator.BoolDefend) return;

        MoveState = state;
        State = PlayerState.MOVE;
    }

    public override bool EventBuff()
    {
        if (!IsInStance || !Animator.BoolBuff || Animator.BoolDefend) return false;

        State = PlayerState.BUFF;
        return true;
    }

    public override void EventDefend()
    {
        if (IsInStance && Animator.BoolDefend) State = PlayerState.DEFEND;
    }

    public override void EventEndAttack(int stt)
    {
        // Only the end of the strike that the animator still plays counts.
        if (stt != Animator.BoolAttack) return;

        // When strike 1 ends, a count of 2 starts the next strike and a count of 1 leads to the
        // recoil.
        if (_currentAttack > stt) StartStrike();
        else StartRecoil(stt);
    }

    /// <summary>
    /// Works on a copy, so the catalogue's own figures stay as they are. With its booster, a damage
    /// of 100 becomes 135.
    /// </summary>
    protected override CharacterStats StatsFor(CharacterStats catalogue) => catalogue with
    {
        Hp = catalogue.Hp * (GameControl.Instance.BoosterHp ? BoosterFactor : 1),
        Mp = Match.IsTutorial ? TutorialMana : catalogue.Mp,
        Damage = catalogue.Damage * (GameControl.Instance.BoosterDamage ? BoosterFactor : 1),
    };

    protected override float EffectiveDamage(float damage) => Match.IsTutorial ? 0 : damage;

    protected override void LogFall(string message) => Log.Error(message);

    protected override void OnChargeBegun() => Match.Enemy.AiCheckBreaking();

    protected override void OnBlocked() => Match.FinishLesson(Match.Lessons?.IsDefense);

    protected override void OnActionOver() => CheckDefaultControl();

    protected override void OnJumpLanded()
    {
        CheckDefaultControl();
        Match.FinishLesson(Match.Lessons?.IsJump);
    }

    protected override void OnDashOver()
    {
        CheckDefaultControl();
        Match.FinishLesson(Match.Lessons?.IsDash);
    }

    protected override void OnActionReset()
    {
        _currentAttack = 0;
        _checkAnim = false;
    }

    protected override void OnIdle()
    {
        _currentAttack = 0;
        if (_checkAnim) CheckDefaultControl();
        // The lesson waits for the return to idle, not for the press. Without lessons the pattern
        // gives false.
        if (_playSkill) Match.FinishLesson(Match.Lessons is { IsSkill1: true } or { IsSkill2: true } or { IsSkill3: true });
        _playSkill = false;
    }

    void SpendBoosters()
    {
        var context = GameControl.Instance;
        if (context.BoosterMp) Mp = MaxMp;
        // The order must match the indices of ShowBooster: damage, health, mana.
        ReadOnlySpan<bool> boosters = [context.BoosterDamage, context.BoosterHp, context.BoosterMp];
        for (int icon = 0; icon < boosters.Length; icon++)
        {
            if (boosters[icon]) hud.PlayerCorner.ShowBooster(icon);
        }

        // Cleared last, after the mana and the icons have read them, so that a booster serves one
        // match.
        context.BoosterDamage = context.BoosterHp = context.BoosterMp = false;
    }

    protected override void StepWalk()
    {
        float speed = MoveState == MoveState.FRONT ? FrontSpeed : BackSpeed;
        // The target is the wall on the held side: -1 gives x = -10.5. The direction is the
        // screen's, while MoveState, which picks the speed, is relative to the facing.
        if (_heldDirection != 0) WalkTowards(_heldDirection * GeneralIndex.RightTarget.X, speed);
        if (Match.Lessons is not { IsMove: true } lessons || Distance > CloseRange) return;

        // Lets go of the stick for the player, so the walk ends with the lesson and needs a new
        // press to go on.
        JoystickPointerUp();
        lessons.NextState();
    }

    protected override void StepCharge()
    {
        // With a Costs.Speed of 50 the tutorial charges a steady 100 a second, so 400 mana takes
        // four seconds.
        if (Match.IsTutorial) SpeedBuff = TutorialChargeFactor * Costs.Speed;
        else GatherChargeSpeed();

        Mp += SpeedBuff * Delta;
        if (Mp < MaxMp) return;

        // Also forgets the hold, so charging again takes a new press.
        ButtonBuffOff();
        Match.FinishLesson(Match.Lessons?.IsBuff);
    }
}
