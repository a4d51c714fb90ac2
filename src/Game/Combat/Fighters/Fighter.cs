using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>What the two fighters share. A fighter writes its animator's parameters and waits for the clips' events.</summary>
public abstract partial class Fighter(GameController gameController, CharacterType side, FighterCorner corner) : Component
{
    const float StartDistance = 5;

    // The body joins when the match is set up; nothing steps or strikes a fighter before that.
    BaseSkill _skill = null!;

    public CharacterType Side => side;

    public PlayerState State
    {
        get;
        protected set
        {
            if (field == value) return;

            field = value;
            if (value == PlayerState.BUFF) OnChargeBegun();
            else _skill.CallBackBuffOff();
        }
    }

    /// <summary>What walks, jumps and is thrown about; its position is the fighter's feet.</summary>
    public Node Body => _skill.Node;

    public FighterAnimator Animator => _skill.Parts.Animator;

    /// <summary>The point that the camera follows and zooms on.</summary>
    public Node CameraView => _skill.Parts.CameraTarget;

    /// <summary>1 towards +x, -1 towards -x.</summary>
    public int Facing => Body.Scale.X > 0 ? 1 : -1;

    public bool IsAirborne => Body.Y > 0;

    /// <summary>
    /// Whether the fighter stands its ground as a body: on the ground, and standing, walking, striking, blocking, charging,
    /// reeling or pushed back. A dash, a jump, a skill, a rebound off a wall or a fall may carry it through the other.
    /// </summary>
    public bool KeepsApart =>
        !IsAirborne && _hitState != HitState.FALL && !IsRebounding && !Animator.BoolDrop
        && State is PlayerState.IDLE or PlayerState.MOVE or PlayerState.ATTACK or PlayerState.DEFEND or PlayerState.BUFF
            or PlayerState.HIT;

    public bool IsInSkill => State == PlayerState.SKILL;

    /// <summary>How far its head and torso reach ahead of its feet, which the other keeps out of.</summary>
    public float Room { get; private set; }

    public float MaxHp { get; private set; }

    public float MaxMp { get; private set; }

    public float Hp
    {
        get;
        set
        {
            field = value;
            Animator.StaysDown = value <= 0;
            corner.ShowHp(value, MaxHp);
        }
    }

    /// <summary>The opponent may overspend: its bar then shows the debt, but every rule reads 0.</summary>
    public float Mp
    {
        get => Math.Max(field, 0);
        set
        {
            field = Math.Min(value, MaxMp);
            corner.ShowMp(field, MaxMp);
            OnManaChanged();
        }
    }

    protected GameController Match => gameController;

    public Fighter Opponent => gameController.FighterOf(side.Other);

    protected MpRatio Costs => gameController.MpRatio;

    protected bool IsPlaying => gameController.GameState == GameState.Playing;

    protected float Distance => Math.Abs(Body.X - Opponent.Body.X);

    Vector2 StartPosition => new(side == CharacterType.Player ? -StartDistance : StartDistance, 0);

    /// <summary>Takes the body that a skill script sits on, and stands it at the start with full health and half mana.</summary>
    public virtual void Bind(BaseSkill skill)
    {
        _skill = skill;
        var stats = StatsFor(GameControl.Instance.GetCharacterStats(skill.Parts.Id));
        (MaxHp, MaxMp, _damage, Critical) = (stats.Hp, stats.Mp, stats.Damage, stats.Critical);
        Room = skill.Parts.Puppet.Asset.Room;
        corner.Show(skill.Parts.Id, skill.Parts.Puppet.Asset);
        Hp = MaxHp;
        Mp = MaxMp / 2;
        Body.Position = StartPosition;
        gameController.AddCameraTarget(CameraView);
    }

    /// <summary>Stands the fighter at its start again, whatever it was doing or suffering.</summary>
    public void SetToStart()
    {
        StopMoving();
        Body.Position = StartPosition;
        Animator.BoolDrop = false;
        _skill.CallBackStand();
        StopAction(setIdle: true);
    }

    /// <summary>The work of one step of play, in the states that both fighters spend alike.</summary>
    protected void StepState()
    {
        switch (State)
        {
            case PlayerState.MOVE:
                StepWalk();
                break;
            case PlayerState.BUFF:
                StepCharge();
                break;
            case PlayerState.ATTACK:
                StepStrike();
                break;
            case PlayerState.HIT:
                StepHitRecoil();
                break;
        }
    }

    protected abstract void StepWalk();

    protected abstract void StepCharge();

    protected virtual CharacterStats StatsFor(CharacterStats catalogue) => catalogue;

    protected virtual void OnManaChanged() { }

    protected abstract void OnChargeBegun();

    /// <summary>An action has run its course, and the fighter is free for the next.</summary>
    protected virtual void OnActionOver() { }
}
