/*
 * Lays out the promo screen and runs its animation. The constructor builds the widgets once and
 * leaves the canvas inactive; Show then switches it on, hides the timer card if the ad has no
 * length, and runs Present to fill in the chosen hero.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Game.Services.Ads;

public sealed partial class PromoScreen
{
    const float HeroX = 600;
    const float MoveInterval = 0.9f;

    static readonly Texts Text = new("ads");
    static readonly string[] Moves = ["attack1", "attack2", "attack3", "skill1", "win"];

    readonly Image _rays;
    readonly Image _glow;
    readonly Figure _hero;
    readonly Label _name;
    readonly Label _line;
    readonly Widget _timer;
    readonly ProgressBar _bar;
    readonly Label _countdown;

    /// <summary>
    /// It sits one layer above AdOverlay. Time scale is ignored because Show suspends the game's
    /// time, while the promo has to go on.
    /// </summary>
    public PromoScreen()
        : base("Promo", Layers.Ads + 1)
    {
        (IsOpaque, IgnoresTimeScale, BakesOnDemand, Active) = (true, true, true, false);
        Add(Kit.Backdrop("home"));
        Add(new Motes(Palette.Gold));

        var page = Add(new Page());
        // Rays, glow and figure are each placed at HeroX less half their width, so they share a
        // centre: 600 - 520 + 1040 / 2 = 600. Change a width and its offset together.
        _rays = page.Add(Kit.Rays(Palette.Gold).At(HeroX - 520, -40, 1040, 1040));
        _glow = page.Add(Kit.Glow(Palette.Gold).At(HeroX - 400, 640, 800, 420));
        _hero = page.Add(new Figure(600).At(HeroX - 300, 260, 600, 600));

        var bill = page.Add(Kit.Panel().At(1040, 400, 800, 440));
        page.Add(new Image(Art.Ui("logo")).At(1090, 170, 700, 322));
        _name = bill.Add(new Label("", Styles.Title(84)).Centred(0, -56, 700, 100));
        bill.Add(new Image(Art.Ui("divider")).Centred(0, 22, 600, 24));
        _line = bill.Add(new Label("", Styles.Body(40)) { Wraps = true }.Centred(0, 108, 680, 120));

        _timer = page.Add(Kit.Card().Pin(Anchor.Bottom, 0, -24, 1260, 132));
        _timer.Add(new Label(Text["watching"], Styles.Body(30)) { Align = Anchor.Left }.At(152, 22, 1060, 40));
        _bar = _timer.Add(new ProgressBar(Palette.Jade).At(146, 70, 1080, 34));
        var dial = _timer.Add(new Image(Art.Ui("round-button")).At(26, 14, 102, 102));
        _countdown = dial.Add(new Label("", Styles.Title(56)).Fill(0, 0, 4, 6));

        // Closing by button or Escape reports false, so a rewarded ad left early pays nothing. For
        // an ad without a length this is the way out.
        var close = Kit.IconButton("Close ad", "close", () => Close(watchedToEnd: false));
        Add(close.Pin(Anchor.TopRight, -32, 26, 96, 96).FitScreen()).Keys = [Key.Escape];
    }

    IEnumerable<Wait> Present(Promo promo)
    {
        _rays.Colour = _glow.Colour = FighterAsset.Of(promo.Hero).Look.Palette[Dye.Main].Faded(0.7f);
        _name.Text = GameControl.Instance.GetCharacterName(promo.Hero);
        _line.Text = promo.Text;
        _name.PopIn();
        _line.PopIn(delay: 0.15f);
        _hero.Show(promo.Hero);
        // The loop has no end of its own. The first move comes after 0.9 seconds, and the
        // remainder wraps the list, so the sixth turn plays attack1 again.
        for (int move = 0; ; move++)
        {
            yield return Yield.GetTime(MoveInterval);
            _hero.Play(Moves[move % Moves.Length]);
        }
    }
}
