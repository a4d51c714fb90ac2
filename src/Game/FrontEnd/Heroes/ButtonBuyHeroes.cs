using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Heroes;

/// <summary>One of the roster's action buttons, under a line that says what it is for.</summary>
sealed class ButtonBuyHeroes : Widget
{
    /// <param name="action">Names the button and its line.</param>
    /// <param name="lacquer">The button's colour.</param>
    /// <param name="icon">Stands before the caption.</param>
    /// <param name="caption">What the button says.</param>
    /// <param name="onClick">Without one, the button only states a fact.</param>
    public ButtonBuyHeroes(HeroAction action, Lacquer lacquer, string icon, Func<string> caption, Action? onClick)
    {
        this.Hidden();
        Add(new Label(HeroesPopup.Text[$"wayTo{action}"], Styles.Caption(26)).Pin(Anchor.Top, 0, 18, 370, 44));
        var button = Add(new TextButton(action.ToString(), caption, lacquer, onClick).At(24, 70, 372, 104));
        (button.Icon, button.Locked, button.Animates) = (Art.Icon(icon), onClick is null, onClick is not null);
    }
}
