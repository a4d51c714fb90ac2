using System.Globalization;
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Panels;

/// <summary>
/// The end of the tutorial: the hero who fought it takes a bow and joins the player's troupe. The player goes on with the
/// hero who is selected, whom home shows next, and the words say so.
/// </summary>
sealed class TutorialReward : Overlay
{
    const CharacterId Hero = CharacterId.KelvoTholm;
    const float PrizeDelay = 0.4f;

    readonly Headline _title;
    readonly Widget _prize;

    public TutorialReward(Action onNext)
    {
        Page.Add(new Motes(Palette.Gold));
        _title = Page.Add(ResultTitle.Triumph("reward"));
        _title.Y = -225;

        _prize = Page.Add(new Widget());
        _prize.Add(Kit.Glow(Palette.Amber.Faded(0.7f)).Centred(-290, 200, 720, 720));
        _prize.Add(new Figure(400).Centred(-290, 440, 0, 0)).Show(Hero);
        _prize.Add(new Label(() => GameControl.Instance.GetCharacterName(Hero), Styles.Title(76)).Centred(250, 70, 640, 100));
        _prize.Add(new Image(Art.Ui("divider")).Centred(250, 136, 600, 24));
        _prize.Add(new Label(MatchTexts.Get("rewardHint"), Styles.Body(34)).Centred(250, 184, 720, 50));
        _prize.Add(new Label(Opening, Styles.Body(34)).Centred(250, 236, 720, 50));
        _prize.Add(PanelButtons.Create("Next", "next", Lacquer.Red, onNext, Key.Enter).Centred(250, 350, 400, 108));
    }

    static string Opening() => string.Format(
        CultureInfo.InvariantCulture,
        MatchTexts.Get("rewardOpening").Text,
        GameControl.Instance.GetCharacterName(Utils.CharacterId));

    protected override void OnEnable()
    {
        base.OnEnable();
        _title.Play();
        _prize.PopIn(PrizeDelay);
    }
}
