using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>The script on a fighter's body. It takes the clips' events and gives skills their verbs, on either side.</summary>
public abstract partial class BaseSkill : Component
{
    /// <summary>How far above the feet blows land and shots fly.</summary>
    protected const float ChestHeight = 1.5f;

    const float StandingFocus = 1.9f, FallenFocus = 0.5f, FocusSeconds = 0.9f;
    const float OverheadFocus = 3.4f, LookUpSeconds = 0.4f;

    Node? _buff;

    internal FighterParts Parts { get; set; } = null!;

    /// <summary>The side that this script plays.</summary>
    protected CharacterType Side => Parts.Side;

    protected bool InSkill => Fighter.IsInSkill;

    protected static DamageRatio Ratio => GameControl.Instance.GetDamageRatio;

    /// <summary>1 towards +x, -1 towards -x.</summary>
    protected int Facing => Fighter.Facing;

    /// <summary>Where the fighter's feet are.</summary>
    protected Vector2 Position => Node.Position;

    protected Vector2 OpponentPosition => Fighter.Opponent.Body.Position;

    Fighter Fighter => GameController.Instance.FighterOf(Side);

    internal void Reset() => CallBackReset();

    internal void CallBackBuffOff()
    {
        _buff?.Active = false;
        _buff = null;
    }

    internal void CallBackDefend() => GlobalPools.Show(PoolId.Defense, Position, Facing);

    /// <summary>The fighter has come down, on its feet or on its back.</summary>
    internal void CallBackJumpDown()
    {
        Parts.Dust.Active = false;
        Parts.Dust.ShowAt(Position, Facing);
    }

    /// <summary>The fighter has taken strike 1 to 4 of a chain.</summary>
    internal void CallBackHit(int i)
    {
        CallBackReset();
        Pos = Anchor(0, ChestHeight);
        ShowHitFlash(SoundType.Hit1 + (i - 1));
    }

    internal void ShowHitFlash(SoundType sound)
    {
        var flash = GlobalPools.Take(PoolId.Hit);
        flash.Get<SoundUi>()?.ChangeType(sound);
        flash.ShowAt(Anchor(0, ChestHeight), -Facing);
    }

    internal void CallBackDead()
    {
        Parts.Arrow?.Active = false;
        Parts.CameraTarget.MoveYTo(FallenFocus, FocusSeconds).Eased(Ease.InOutCubic);
    }

    /// <summary>The fighter stands at its start, for the first time or again.</summary>
    internal void CallBackStand()
    {
        Parts.Arrow?.Active = true;
        Parts.CameraTarget.Y = StandingFocus;
    }

    protected override void OnEnable()
    {
        Fighter.Bind(this);
        CallBackStand();
    }

    /// <summary>Drops what the script holds. It runs when the fighter is struck, stopped, or has won.</summary>
    protected virtual void CallBackReset() { }
}
