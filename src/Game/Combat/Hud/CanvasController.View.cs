using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Panels;

namespace TenBanners.Game.Combat.Hud;

public sealed partial class CanvasController
{
    /// <summary>The count of blows is drawn smaller than its art, to fit beside the fighters.</summary>
    const float ComboScale = 0.8f;

    readonly Widget _baseGroup;
    readonly PausePanel _pausePanel;
    readonly WinPanel _winPanel;
    readonly LosePanel _losePanel;

    CanvasController(Canvas canvas)
    {
        _baseGroup = canvas.Add(new Widget("Base"));
        _baseGroup.Add(new Image(Art.Get("hud/top-shade")) { Fit = Fit.Stretch }.Pin(Anchor.Top, 0, 0, 1920, 210));
        _baseGroup.Add(PlayerCorner.FitScreen());
        _baseGroup.Add(EnemyCorner.FitScreen());

        var middle = AddBlock(Anchor.Top, 200, 200);
        middle.Add(Timer.Pin(Anchor.Top, 0, 14, 196, 140));
        var pause = middle.Add(new ButtonScaleAnimation("Pause", ButtonPause) { Keys = [Key.Escape] }.At(68, 130, 64, 64));
        pause.Add(new Image(Art.Ui("round-button"))).Add(Kit.Icon("pause").Fill(16));

        // The fighters keep to the middle of the screen: the count of blows stands to the left of them, over the joystick,
        // and the warnings to the right, over the buttons.
        var combo = AddBlock(Anchor.TopLeft, 360, 720).Add(new Widget { Scale = new Vector2(ComboScale) }.Centred(0, -10, 380, 124));
        combo.Add(ComboText);
        var warnings = AddBlock(Anchor.TopRight, 360, 720);
        warnings.Add(EffectFull.Centred(12, 70, 320, 104));
        warnings.Add(EffectWarning.Centred(12, 190, 320, 104));
        AddBlock(Anchor.BottomLeft, 400, 320).Add(BtnMove.At(56, 4, 272, 272));

        var buttons = AddBlock(Anchor.BottomRight, 840, 500);
        Place(BtnAttack, 716, 376);
        Place(BtnJump, 500, 420);
        Place(BtnDefense, 566, 300);
        Place(BtnDash, 612, 160);
        Place(BtnBuff, 750, 166);
        Place(BtnSkill1, 106, 410);
        Place(BtnSkill2, 234, 410);
        Place(BtnSkill3, 362, 410);

        _baseGroup.Add(new Page()).Add(Banner.Centred(0, -190, 0, 0)); // Over the heads of the fighters where they start.

        _pausePanel = canvas.Add(new PausePanel(Resume, Quit, OpenSettings));
        _winPanel = canvas.Add(new WinPanel());
        _losePanel = canvas.Add(new LosePanel());

        void Place(CombatButton button, float x, float y) =>
            buttons.Add(button.Centred(x - 420, y - 250, button.Size.X, button.Size.Y));
    }

    public FighterCorner PlayerCorner { get; } = new(Anchor.TopLeft);
    public FighterCorner EnemyCorner { get; } = new(Anchor.TopRight);
    public MatchTimer Timer { get; } = new();
    public ComboText ComboText { get; } = new();
    public SkeletonUiAutoHide Banner { get; } = new();
    public WarningEffect EffectWarning { get; } = new(MatchTexts.Get("notEnoughMana"), Palette.Cinnabar);
    public WarningEffect EffectFull { get; } = new(MatchTexts.Get("fullMana"), Palette.Indigo);

    public MoveStick BtnMove { get; } = new();
    public CombatButton BtnAttack { get; } = new("Attack", "attack", "red", 200, Key.J);
    public CombatButton BtnJump { get; } = new("Jump", "jump", null, 122, Key.W, Key.Up, Key.Space);
    public CombatButton BtnDefense { get; } = new("Defense", "block", null, 122, Key.S, Key.Down);
    public CombatButton BtnDash { get; } = new("Dash", "dash", null, 114, Key.L);
    public CombatButton BtnBuff { get; } = new("Buff", "charge", "blue", 114, Key.K);
    public CombatButton BtnSkill1 { get; } = new("Skill1", "skill1", "ember", 114, Key.U);
    public CombatButton BtnSkill2 { get; } = new("Skill2", "skill2", "ember", 114, Key.I);
    public CombatButton BtnSkill3 { get; } = new("Skill3", "skill3", "ember", 114, Key.O);

    /// <summary>A part of the HUD that keeps to an edge of the screen, and shrinks towards it on a wide one.</summary>
    Widget AddBlock(Vector2 anchor, float width, float height) =>
        _baseGroup.Add(new Widget().Pin(anchor, 0, 0, width, height).FitScreen());
}
