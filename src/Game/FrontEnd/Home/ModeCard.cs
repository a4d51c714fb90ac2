/*
 * Paints a mode's card in layers: the picture named after the mode, a clipped scene for the
 * fighters, the texts, and the frame last, on top. The constructor picks PaintStory or PaintSmall,
 * and both place their fighters through AddFigure. Only a card with a trainee has a routine:
 * OnEnable starts Drill, which makes the fighter strike again and again.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Home;

/// <summary>The way into a mode: a painted card on which fighters wait.</summary>
sealed class ModeCard : ButtonScaleAnimation
{
    const float DrillInterval = 2.4f;

    static readonly Texts Text = new("home");

    readonly Widget _scene;
    Figure? _trainee;

    public ModeCard(ModeType mode, Action onClick)
        : base($"{mode}", onClick)
    {
        Add(new CutImage(Art.Get($"cards/{Name.ToLowerInvariant()}")).Fill(3));
        // Clips what lies outside, since fighters may stand below the card. Story's scene is 326 -
        // 2 * 7 = 312 high, so a fighter 300 tall with its feet at 396 shows only its upper 216.
        _scene = Add(new Widget { ClipsChildren = true }.Fill(7));
        if (mode == ModeType.Story) PaintStory();
        else PaintSmall(mode);
        Add(new Image(Art.Ui("frame")));
    }

    protected override void OnEnable()
    {
        if (_trainee is not null) Run(Drill(_trainee));
    }

    static IEnumerable<Wait> Drill(Figure trainee)
    {
        while (true)
        {
            // The wait comes first, so the fighter stands for 2.4 before its first strike, and it
            // gives control back on each round of the endless loop.
            yield return Yield.GetTime(DrillInterval);
            trainee.Play("attack1");
        }
    }

    void PaintStory()
    {
        AddFigure(CharacterId.MovranMurrak, 300, 738, 396, facesLeft: true);
        AddFigure(CharacterId.Dresk, 320, 602, 420, facesLeft: true);
        Add(new Label(Text[Name], Styles.Title(92)) { Align = Anchor.Left }.At(38, 56, 390, 104));
        Add(new Label(Text["StoryHint"], Styles.Heading(29)) { Align = Anchor.Left }.At(44, 156, 370, 40));
        var call = Add(new Image(Art.Ui("button-red")).At(38, 214, 270, 76));
        call.Add(new Label(Texts.Common["fight"], Styles.Heading(32)).Fill(32, 0, 74, 6));
        call.Add(Kit.Icon("play").Pin(Anchor.Right, -40, -3, 32, 32)).MoveXTo(-33, 0.5f).Eased(Ease.InOutSine).Yoyo();
    }

    void PaintSmall(ModeType mode)
    {
        switch (mode)
        {
            case ModeType.Versus:
                AddFigure(CharacterId.Lenwy, 330, 52, 396, facesLeft: false);
                AddFigure(CharacterId.Ombrix, 330, 208, 484, facesLeft: true);
                // Added after the fighters, so it lies over them but behind the texts: it starts
                // at 0.66 of the height and covers the last 0.34.
                _scene.Add(new Image(Art.Ui("shade")) { Fit = Fit.Stretch, Anchors = new Box(0, 0.66f, 1, 0.34f) });
                Add(new Label("VS", Styles.Title(62)).At(44, 186, 104, 70)).ScaleTo(0.9f, 0.6f).Eased(Ease.InOutSine).Yoyo();
                break;
            case ModeType.Tournament:
                _scene.Add(new Motes(Palette.Gold.Faded(0.45f)));
                break;
            // Training comes here, as would any mode without a case of its own.
            default:
                _trainee = AddFigure(CharacterId.Tavro, 170, 84, 288, facesLeft: false);
                break;
        }

        Add(new Label(Text[Name], Styles.Heading(34)).Pin(Anchor.Bottom, 0, -44, 226, 44));
        Add(new Label(Text[$"{Name}Hint"], Styles.Caption(20)).Pin(Anchor.Bottom, 0, -17, 222, 28));
    }

    /// <summary>Stands a fighter with its feet on a point of the card, which may lie below it.</summary>
    Figure AddFigure(CharacterId id, float height, float x, float y, bool facesLeft)
    {
        var figure = _scene.Add(new Figure(height) { FacesLeft = facesLeft }.At(x, y, 0, 0));
        figure.Show(FighterAsset.Of(id));
        return figure;
    }
}
