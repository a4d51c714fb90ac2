using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Workshop.Driving;

/// <summary>Plays the tutorial as a newcomer would, with nothing but the keyboard or nothing but the mouse.</summary>
public sealed class Pupil(Driver game, bool byKeyboard)
{
    const float StickPull = 100;
    const float StrikingDistance = 2.5f;
    const int StepsBetweenTaps = 8;
    const int MostTries = 2000;

    /// <summary>The controls in the order in which they are taught.</summary>
    public static IReadOnlyList<TaughtControl> Lessons { get; } =
    [
        new("Move", Key.D, IsHeld: true, static panel => panel.IsMove),
        new("Attack", Key.J, IsHeld: false, static panel => panel.IsAttack),
        new("Defense", Key.S, IsHeld: true, static panel => panel.IsDefense),
        new("Dash", Key.L, IsHeld: false, static panel => panel.IsDash),
        new("Jump", Key.W, IsHeld: false, static panel => panel.IsJump),
        new("Buff", Key.K, IsHeld: true, static panel => panel.IsBuff),
        new("Skill1", Key.U, IsHeld: false, static panel => panel.IsSkill1),
        new("Skill2", Key.I, IsHeld: false, static panel => panel.IsSkill2),
        new("Skill3", Key.O, IsHeld: false, static panel => panel.IsSkill3),
    ];

    /// <summary>Waits for a dialogue and taps through it.</summary>
    public void Listen()
    {
        game.WaitUntil(game.Shows<TellingPopup>);
        Repeat(() => Tap("Telling", Key.Enter), until: () => !game.Shows<TellingPopup>());
    }

    /// <summary>Works a control until its lesson is over.</summary>
    public void Practise(TaughtControl lesson)
    {
        var panel = game.Find<TutorialPanel>();
        if (lesson.IsHeld) Hold(lesson.Name, lesson.Key, until: () => !lesson.IsRunning(panel));
        else Repeat(() => Tap(lesson.Name, lesson.Key), until: () => !lesson.IsRunning(panel));
    }

    /// <summary>Walks up to the opponent and strikes, until one of the two is down or something else is so.</summary>
    public void Fight(Func<bool>? until = null)
    {
        var match = game.Match;
        game.WaitUntil(() => match.GameState == GameState.Playing);
        Repeat(Exchange, until: IsOver);

        void Exchange()
        {
            if (!IsNear()) Hold("Move", Gap() > 0 ? Key.D : Key.A, until: () => IsNear() || IsOver());
            Tap("Attack", Key.J);
        }

        float Gap() => match.Enemy.Body.X - match.Player.Body.X;
        bool IsNear() => Math.Abs(Gap()) <= StrikingDistance;
        bool IsOver() => match.GameState == GameState.End || until?.Invoke() == true;
    }

    public void Tap(string control, Key key)
    {
        if (byKeyboard) game.Tap(key);
        else game.Press(control);
    }

    void Hold(string control, Key key, Func<bool> until)
    {
        if (byKeyboard) game.KeyDown(key);
        else game.Hold(control, new Vector2(key switch { Key.D => StickPull, Key.A => -StickPull, _ => 0 }, 0));

        game.WaitUntil(until, what: $"holding {control} has its effect");
        if (byKeyboard) game.KeyUp(key);
        else game.Lift();
    }

    void Repeat(Action act, Func<bool> until)
    {
        for (int tries = 0; !until(); tries++)
        {
            if (tries == MostTries) throw new DrivingException("The pupil is stuck.");

            act();
            game.Step(StepsBetweenTaps);
        }
    }
}
