/*
 * Builds the dialogue's widgets once, in the constructor, and moves them for the code that plays
 * the lines. From back to front lie a dimmed button that takes the clicks, the stage with both
 * speakers and the text box, the skip button, and the hidden card that asks whether to skip.
 * SlideIn resets the stage when a dialogue opens; ShowSpeaker then runs for each line and leaves
 * one speaker standing.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Popups;

public sealed partial class TellingPopup
{
    const float SlideTime = 0.25f;
    const float SlideDistance = 120;

    static readonly Texts Text = new("telling");

    readonly Widget _stage;
    readonly Speaker _npc;
    readonly Speaker _enemy;
    readonly Label _text;
    /// <summary>
    /// Visible only once a line is fully typed: ShowLine hides it and FinishTyping shows it.
    /// </summary>
    readonly Widget _more;
    readonly Image _requestGroup;
    readonly Image _requestCard;

    public TellingPopup()
    {
        (Active, IgnoresTimeScale) = (false, true);
        var tap = Add(new Button("Telling") { Keys = [Key.Enter] });
        tap.Clicked += HandleClick;
        tap.Add(Image.Plain(Palette.Ink.Faded(0.55f)));

        _stage = Add(new Widget().Pin(Anchor.Bottom, 0, 0, 1920, 1080).FitScreen());

        // The speakers end behind the box, so that no foot peeps out beside it.
        var wings = _stage.Add(new Widget { ClipsChildren = true }.Fill(-240, 0, -240, 200));
        _npc = wings.Add(new Speaker(side: -1, Palette.Jade));
        _enemy = wings.Add(new Speaker(side: 1, Palette.Cinnabar));

        // The box reaches from 26 to 286 above the stage's foot and the wings end at 200, so the
        // lowest 86 units of the wings lie behind it.
        var box = _stage.Add(Kit.Panel().Pin(Anchor.Bottom, 0, -26, 1640, 260));
        _text = box.Add(new Label("", Styles.Body(38)) { Wraps = true, Align = Anchor.Left }.Fill(76, 52, 176, 40));
        box.Add(_npc.NamePlate.Pin(Anchor.TopLeft, 70, -44, 560, 84));
        box.Add(_enemy.NamePlate.Pin(Anchor.TopRight, -70, -44, 560, 84));

        _more = box.Add(new Widget().Pin(Anchor.BottomRight, -50, -36, 116, 110));
        _more.Add(Kit.Keycap("Enter").Pin(Anchor.Bottom, 0, 0, 100, 44));
        var arrow = _more.Add(new Image(Art.Get("hud/stick-arrow")) { Colour = Palette.Gold, Rotation = 90 });
        arrow.Centred(0, -30, 34, 44).MoveYTo(-18, 0.4f).Eased(Ease.InOutSine).Yoyo();

        var corner = Add(new Widget().Pin(Anchor.TopRight, 0, 0, 320, 300).FitScreen());
        corner.Add(new TextButton("Skip", Text["skip"], Lacquer.Dark, ButtonSkip) { Keys = [Key.Escape] }.At(50, 196, 230, 76));

        _requestGroup = Add(Kit.Scrim().Hidden());
        _requestCard = _requestGroup.Add(new Page()).Add(Kit.Panel().Centred(0, 0, 840, 400));
        _requestCard.Add(Kit.Ribbon(Text["skipTitle"]));
        _requestCard.Add(new Label(Text["skipQuestion"], Styles.Body(36)) { Wraps = true }.Centred(0, -36, 700, 120));
        _requestCard.Add(new TextButton("No", Texts.Common["no"], Lacquer.Dark, ButtonNo) { Keys = [Key.Escape] })
            .Centred(-165, 104, 300, 92);
        _requestCard.Add(new TextButton("Yes", Texts.Common["yes"], Lacquer.Red, ButtonYes) { Keys = [Key.Enter] })
            .Centred(165, 104, 300, 92);
    }

    void SlideIn()
    {
        // Speak slides a figure in only if it is inactive, so both must leave first, or a reopened
        // dialogue could start with a figure already in place.
        _npc.Leave();
        _enemy.Leave();
        Tweens.Kill(_stage);
        (_stage.Y, Alpha) = (SlideDistance, 0);
        _stage.MoveYTo(0, SlideTime).Eased(Ease.OutCubic);
        this.FadeTo(1, SlideTime / 2);
    }

    void ShowSpeaker(TellingType type)
    {
        // Any type but Npc is spoken by the opponent. Whoever isn't speaking leaves, so a speaker
        // steps in anew after the other's line but stays put through two lines in a row.
        if (type == TellingType.Npc)
        {
            _enemy.Leave();
            _npc.Speak(FighterAsset.Guide, Text["guide"].Text);
            return;
        }

        var control = GameControl.Instance;
        _npc.Leave();
        _enemy.Speak(FighterAsset.Opposing(control.PlayerId, control.EnemyId), control.GetCharacterName(control.EnemyId));
    }

    void AskToSkip()
    {
        _requestGroup.Active = true;
        _requestCard.PopIn();
    }
}
