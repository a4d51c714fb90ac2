/*
 * Shows ten drawn prizes as a grid of cards that appear in turn, then lets the player claim them.
 * Enable fills the cells built by the constructor, hides their faces and starts Reveal, which
 * brings up the claim button at its end. Claim only plays the counting and closes the view, since
 * the prizes were granted before Enable was called.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>Reveals the prizes of a ten-spin one after another. They are already credited; the claim counts them up.</summary>
sealed class TenSpinResult : Widget
{
    public const int Count = 10;

    const int Columns = 5;
    const float RevealTime = 0.3f;

    readonly Widget _panel;
    readonly Cell[] _cells;
    readonly TextButton _btnClaim;
    IReadOnlyList<Gift> _prizes = [];

    public TenSpinResult()
    {
        Active = false;
        Add(Kit.Scrim());
        var page = Add(new Page());
        page.Add(Kit.Rays(Palette.Gold.Faded(0.4f)).Sized(1900, 1900));
        _panel = page.Add(Kit.Panel().Centred(0, 10, 1290, 620));
        _panel.Add(Kit.Ribbon(SpinPanel.Text["winnings"]));
        _cells = [.. Enumerable.Range(0, Count).Select(AddCell)];
        _btnClaim = page.Add(new TextButton("Claim prizes", Texts.Common["claim"], Lacquer.Jade, Claim));
        _btnClaim.Centred(0, 400, 380, 100).Keys = [Key.Escape, Key.Enter];
    }

    public void Enable(IReadOnlyList<Gift> prizes)
    {
        foreach (var (cell, prize) in _cells.Zip(prizes))
        {
            cell.Prize.Show(prize);
            (cell.Backdrop.Tint, cell.Face.Alpha) = (Currency.BackdropOf(prize.Type), 0);
        }

        (_prizes, _btnClaim.Active, Active) = (prizes, false, true);
        Stage.Current.Compositor?.Prepare();
        _panel.PopIn();
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        // Each card waits for the one before to finish, so ten cards take 10 × 0.3 = 3 s. The
        // claim button, and its keys with it, comes only after the last.
        foreach (var cell in _cells)
        {
            AudioManager.Instance.Play(SoundType.Gift);
            cell.Face.Scale = new Vector2(0.6f);
            cell.Face.ScaleTo(1, RevealTime).Eased(Ease.OutBack);
            cell.Face.FadeTo(1, RevealTime);
            yield return Wait.Seconds(RevealTime);
        }

        _btnClaim.Active = true;
    }

    void Claim()
    {
        // Adds up the prizes of a type so that each counter runs once: gold prizes of 200 and 300
        // become one gift of 500. Heroes' summed ids mean nothing, but CountUp passes over that
        // type.
        CountUp.Play(_prizes.GroupBy(prize => prize.Type, (type, alike) => new Gift(type, alike.Sum(prize => prize.Value))));
        Active = false;
        Kit.Click();
    }

    Cell AddCell(int index)
    {
        // Fills the grid row by row: index 7 is column 2 of row 1, at x = 49 + 482 = 531 and y =
        // 84 + 250 = 334.
        var well = _panel.Add(Kit.Well().At(49 + index % Columns * 241, 84 + index / Columns * 250, 228, 236));
        well.Add(Kit.Icon("random").Sized(110, 110)).Alpha = 0.3f;
        var face = well.Add(new Widget());
        var backdrop = face.Add(new CutImage(Art.Ui("sunburst")).Fill(3));
        face.Add(new Image(Art.Ui("frame")));
        return new Cell(face, backdrop, face.Add(new PrizeUi(150).Sized(150, 196)));
    }

    sealed record Cell(Widget Face, CutImage Backdrop, PrizeUi Prize);
}
