/*
 * Stages the selected hero before a backdrop, facing a rival or, in training, a dummy. The
 * constructor picks the scenery and the places by mode, but the figures stay without a fighter
 * until Initialize. Enabling the scene calls Initialize again and then starts the action: a drill
 * against the dummy, or else the hero's "start" clip.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The living picture behind a mode's page, in which the selected hero acts the mode out.</summary>
sealed class ModeScene : Widget
{
    const float FeetY = 840;
    /// <summary>
    /// The line that the scenes are arranged about. It is near the middle of the space left of the
    /// mode panel, which starts at 1240, and not that of the screen.
    /// </summary>
    const float CentreX = 630;
    const float DrillPause = 0.8f;
    const float DrillBeat = 0.4f;
    const float BlowDelay = 0.12f;

    static readonly string[] DrillClips = ["attack1", "attack2", "attack3"];

    readonly ModeType _mode;
    readonly Page _stage = new();
    readonly Figure _hero;
    /// <summary>
    /// Null in training only, just as the dummy is null in every other mode.
    /// </summary>
    readonly Figure? _rival;
    readonly Image? _dummy;

    public ModeScene(ModeType mode)
    {
        _mode = mode;
        switch (mode)
        {
            case ModeType.Story:
                Add(Kit.Backdrop("dusk"));
                _rival = Stand(CentreX + 290, facesLeft: true);
                _hero = Stand(CentreX - 290);
                break;
            case ModeType.Versus:
                AddOffCentre("clash");
                _stage.Add(ModeKit.VersusMark(130).At(CentreX + 10, 270, 0, 0));
                _rival = Stand(CentreX + 320, facesLeft: true);
                _hero = Stand(CentreX - 320);
                break;
            case ModeType.Tournament:
                AddOffCentre("stands");
                AddTrophy();
                _rival = Stand(CentreX + 370, facesLeft: true);
                _hero = Stand(CentreX - 370);
                break;
            default:
                Add(Kit.Backdrop("grove"));
                // Placed without a size first, then pivoted at its foot. So it stands on that
                // point, 20 below the fighters' feet, and tips about its base when it is hit.
                _dummy = _stage.Add(new Image(ModeKit.Picture("dummy")).At(CentreX + 170, FeetY + 20, 0, 0));
                (_dummy.Pivot, _dummy.Size) = (Anchor.Bottom, new Vector2(270, 482));
                _hero = Stand(CentreX - 150);
                break;
        }

        Add(_stage);
        Add(new Motes(Palette.Gold));
    }

    public void Initialize()
    {
        if (_mode == ModeType.Training) _hero.Show(FighterAsset.Of(Utils.CharacterId));
        else _hero.Show(Utils.CharacterId);
        // Without a rival the argument isn't evaluated either, so Rival is never asked about
        // training.
        _rival?.Show(FighterAsset.Of(Rival()));
    }

    protected override void OnEnable()
    {
        // The hero may have been changed on the story's play page.
        Initialize();
        // Only training has a dummy, so its presence tells the two kinds of action apart.
        if (_dummy is not null) Run(Drill(_dummy));
        else _hero.Play("start");
    }

    /// <summary>
    /// Story shows the last level's fighter on the furthest open map, so that map needs at least
    /// one level. The other modes have a fixed rival and a substitute, so that the hero never faces
    /// a double: Dresk meets Velkor. The last arm serves the tournament.
    /// </summary>
    CharacterId Rival() => _mode switch
    {
        ModeType.Story => GameControl.Instance.GetStoryMaps[ModeKit.FurthestMap].StoryLevels[^1].CharacterId,
        ModeType.Versus => Utils.CharacterId == CharacterId.Dresk ? CharacterId.Velkor : CharacterId.Dresk,
        _ => Utils.CharacterId == CharacterId.Brakka ? CharacterId.Zandor : CharacterId.Brakka,
    };

    /// <summary>
    /// Repeats for ever: a pause of 0.8 seconds, then three blows of 0.12 + 0.4 seconds each, or
    /// about 2.4 seconds a round.
    /// </summary>
    IEnumerable<Wait> Drill(Image dummy)
    {
        while (true)
        {
            yield return Wait.Seconds(DrillPause);
            foreach (string clip in DrillClips)
            {
                _hero.Play(clip);
                yield return Wait.Seconds(BlowDelay);
                // The delay lets the clip get under way before the dummy is knocked over at once;
                // it then swings upright, a little past and back, within the beat.
                dummy.Rotation = 7;
                dummy.RotateTo(0, DrillBeat).Eased(Ease.OutBack);
                yield return Wait.Seconds(DrillBeat);
            }
        }
    }

    Figure Stand(float x, bool facesLeft = false) =>
        _stage.Add(new Figure(height: 420) { FacesLeft = facesLeft }.At(x, FeetY, 0, 0));

    /// <summary>A scene that is painted about its middle, moved left to where the figures stand.</summary>
    void AddOffCentre(string scene) => Add(Kit.Backdrop(scene).Fill(2 * CentreX - Canvas.LayoutSize.X, 0, 0, 0));

    /// <summary>
    /// Everything is centred on CentreX, as with the rays: 630 - 440 + 880 / 2 = 630. The rays go
    /// in first, to lie behind the rest.
    /// </summary>
    void AddTrophy()
    {
        _stage.Add(Kit.Rays(Palette.Gold.Faded(0.7f)).At(CentreX - 440, 120, 880, 880));
        _stage.Add(new Image(Art.Get("scenes/pedestal")).At(CentreX - 190, 700, 380, 119));
        _stage.Add(Kit.Icon("trophy").At(CentreX - 175, 400, 350, 350));
        _stage.Add(new Image(Art.Ui("sparkle")).At(CentreX - 110, 462, 72, 72)).Breathing(0.3f);
    }
}
