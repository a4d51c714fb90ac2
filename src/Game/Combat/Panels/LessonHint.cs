using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

/// <summary>A lesson's caption and key, a hand on its control, and for the walk, chevrons that point the way.</summary>
sealed class LessonHint : Widget
{
    const float BeatTime = 0.9f;
    // The caption lies on the floor under the fighters, between the joystick and the skill buttons, where no fighter
    // ever stands; the chevrons of the walk lie beside it, over the skill buttons that the walk's lesson hides.
    static readonly Vector2 CaptionPlace = new(-222, 415), ChevronsPlace = new(250, 415);
    const float TapReach = 22;
    const float DragReach = 80;
    const int ChevronCount = 4;

    readonly Dictionary<Lesson, Image> _captions;
    readonly Widget _pointer;
    readonly Ripple _ripple;
    readonly Image _hand;
    readonly Stack _moveObject;
    float _beat;

    public LessonHint(IReadOnlyList<Lesson> lessons)
    {
        Active = false;
        var page = Add(new Page());
        _captions = lessons.ToDictionary(lesson => lesson, lesson => page.Add(Caption(lesson)));
        _moveObject = page.Add(new Stack(Axis.Horizontal, 18).Centred(ChevronsPlace.X, ChevronsPlace.Y, 0, 0));
        for (int i = 0; i < ChevronCount; i++)
        {
            _moveObject.Add(new Image(Art.Get("hud/stick-arrow")) { Colour = Palette.Gold }.Sized(56, 72));
        }

        _pointer = Add(new Widget().Sized(0, 0).FitScreen());
        _ripple = _pointer.Add(new Ripple(Palette.Cream).Sized(320, 320));

        // It turns about the fingertip and comes from above, since the controls sit at the screen's lower edge.
        _hand = _pointer.Add(Kit.Icon("hand").Sized(140, 140));
        (_hand.Pivot, _hand.Rotation) = (new Vector2(0.41f, 0.06f), 150);
    }

    public void Show(Lesson lesson)
    {
        foreach (var (other, caption) in _captions) caption.Active = other == lesson;
        _pointer.WorldPosition = lesson.Control.Centre;
        _moveObject.Active = lesson.Control is Joystick;
        _beat = 1;
        Active = true;
        _captions[lesson].PopIn();
    }

    protected override void OnStep()
    {
        _beat += Delta / BeatTime;
        if (_beat >= 1)
        {
            _beat = 0;
            _ripple.Play();
        }

        _hand.Position = _moveObject.Active
            ? new Vector2(DragReach * Ease.InOutSine.At(_beat), 0)
            : new Vector2(-0.5f, -1) * (TapReach + TapReach * MathF.Sin(MathF.PI * _beat));
        for (int i = 0; i < ChevronCount; i++)
        {
            _moveObject.Children[i].Alpha = 0.6f + 0.4f * MathF.Cos(MathF.Tau * (_beat - (float)i / ChevronCount));
        }
    }

    static Image Caption(Lesson lesson)
    {
        var key = lesson.Control is Joystick ? Key.D : lesson.Control.Keys[0];
        var caption = new Image(Art.Get("hud/brush-stroke")) { Colour = Palette.Ink, Fit = Fit.Stretch, Rotation = -2 };
        caption.Add(new Image(Art.Get("hud/slash")) { Colour = Palette.Gold }.Pin(Anchor.Bottom, 10, -4, 640, 16));
        caption.Add(new Label(lesson.Caption, Styles.Title(52)).Fill(156, 0, 64, 0));

        var keycap = caption.Add(new Image(Art.Ui("keycap")).Pin(Anchor.Left, 76, 0, 64, 64));
        keycap.Add(new Label(key.ToString(), new TextStyle(Typeface.Display, 36, Palette.Ink)).Fill(0, 0, 4, 10));
        return caption.Centred(CaptionPlace.X, CaptionPlace.Y, 740, 150);
    }
}
