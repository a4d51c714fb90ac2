/*
 * Leads the player through the tutorial as a state machine in which dialogues and lessons
 * alternate. StartTutorial opens the first dialogue, whose end starts the lesson. The match
 * watches the Is properties and calls NextState when the action was done, which leads to the next
 * dialogue after a short pause. After the closing dialogue the controls are unlocked and the
 * completion callback runs. Reward is a separate, later call that ends the match's tutorial with a
 * prize page.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.Combat.Panels;

/// <summary>The first match: it hides the buttons, teaches them one at a time, and hands over to the real fight.</summary>
public sealed class TutorialPanel : Widget
{
    const float PauseAfterLesson = 0.5f;

    readonly CanvasController _hud;
    readonly Lesson[] _lessons;
    readonly LessonHint _hint;
    readonly TutorialReward _rewardGroup;
    TutorialState _state;
    Callback? _onComplete;

    public TutorialPanel(CanvasController hud)
    {
        _hud = hud;
        var script = TutorialScript.Shipped;
        var use = MatchTexts.Get("lessonSkill");
        // The order must match the pairs in TutorialState, since the state's number is what picks
        // the lesson.
        _lessons =
        [
            new(script.TellingStart, hud.BtnMove, MatchTexts.Get("lessonMove")),
            new([script.TellingAttack], hud.BtnAttack, MatchTexts.Get("lessonAttack")),
            new(script.TellingDefense, hud.BtnDefense, MatchTexts.Get("lessonDefense")),
            new(script.TellingDash, hud.BtnDash, MatchTexts.Get("lessonDash")),
            new([script.TellingJump], hud.BtnJump, MatchTexts.Get("lessonJump")),
            new([script.TellingBuff], hud.BtnBuff, MatchTexts.Get("lessonBuff")),
            new([script.TellingSkill1], hud.BtnSkill1, use),
            new([script.TellingSkill2], hud.BtnSkill2, use),
            new([script.TellingSkill3], hud.BtnSkill3, use),
        ];
        // Only the movement control is present at first; StartLesson brings in each of the others
        // at its turn.
        foreach (var lesson in _lessons) lesson.Control.Active = lesson.Control == hud.BtnMove;

        _hint = Add(new LessonHint(_lessons));
        _rewardGroup = Add(new TutorialReward(ButtonNext));
    }

    /// <summary>Dialogues and lessons take turns, in the order of the lessons.</summary>
    enum TutorialState
    {
        /// <summary>
        /// The numbering matters: dialogues are even, lessons odd, and a new lesson needs both,
        /// placed together before Done.
        /// </summary>
        TellingStart,
        ActionMove,
        TellingAttack,
        ActionAttack,
        TellingDefense,
        ActionDefense,
        TellingDash,
        ActionDash,
        TellingJump,
        ActionJump,
        TellingBuff,
        ActionBuff,
        TellingSkill1,
        ActionSkill1,
        TellingSkill2,
        ActionSkill2,
        TellingSkill3,
        ActionSkill3,
        Done,
    }

    /// <summary>
    /// This and the properties below hold only during the practice itself, not during the dialogue
    /// before it.
    /// </summary>
    public bool IsMove => _state == TutorialState.ActionMove;
    public bool IsAttack => _state == TutorialState.ActionAttack;
    public bool IsDefense => _state == TutorialState.ActionDefense;
    public bool IsDash => _state == TutorialState.ActionDash;
    public bool IsJump => _state == TutorialState.ActionJump;
    public bool IsBuff => _state == TutorialState.ActionBuff;
    public bool IsSkill1 => _state == TutorialState.ActionSkill1;
    public bool IsSkill2 => _state == TutorialState.ActionSkill2;
    public bool IsSkill3 => _state == TutorialState.ActionSkill3;

    /// <summary>
    /// Done is 18, an even number, so it does not count as practice.
    /// </summary>
    bool IsPractising => (int)_state % 2 == 1;

    /// <summary>
    /// Halving gives both states of a pair the same lesson: TellingAttack is 2 and ActionAttack is
    /// 3, and both yield index 1. Done would yield 9, past the end of the nine lessons, so test for
    /// it first.
    /// </summary>
    Lesson CurrentLesson => _lessons[(int)_state / 2];

    public void StartTutorial(Callback onComplete)
    {
        _onComplete = onComplete;
        Tell();
    }

    /// <summary>Reports that what the lesson asks for was done. Between lessons it means nothing.</summary>
    public void NextState()
    {
        if (!IsPractising) return;

        _hint.Active = false;
        // Must come before the state advances, because the next state already belongs to the
        // following lesson. The learnt control stays visible but locked until StartGame.
        CurrentLesson.Control.Locked = true;
        _state++;
        this.After(PauseAfterLesson, Tell);
    }

    public void Reward()
    {
        _hud.HideHud();
        _rewardGroup.Active = true;
    }

    void Tell()
    {
        // Done has no lesson, so its closing line is taken straight from the script.
        if (_state == TutorialState.Done) Open([TutorialScript.Shipped.TellingDone], StartGame);
        else Open(CurrentLesson.Telling, StartLesson);

        static void Open(IReadOnlyList<Telling> lines, Callback then) =>
            PopupManager.Instance.OpenTelling(lines, then, Skip, request: true);
    }

    void StartLesson()
    {
        CurrentLesson.Control.Active = true;
        _hint.Show(CurrentLesson);
        // Moves from the even state to the odd one, from which point NextState accepts a report.
        _state++;
    }

    void StartGame()
    {
        foreach (var lesson in _lessons) lesson.Control.Locked = false;
        _onComplete?.Invoke();
    }

    static void Skip()
    {
        // Clears the tutorial flag before leaving, as the player has chosen to skip the rest.
        Utils.Tutorial = false;
        Leave();
    }

    static void ButtonNext()
    {
        AudioManager.Instance.Play(SoundType.Click);
        Leave();
    }

    static void Leave()
    {
        // Mode and gifts are cleared before home opens, so that it finds nothing of this match.
        MatchExit.ForgetMatch();
        RootManager.Instance.BackHome();
    }
}
