using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Profile;

/// <summary>The player's avatar and name on the home screen, which open the profile.</summary>
public sealed class PlayerPlate : ButtonScaleAnimation
{
    public PlayerPlate(Action onClick)
        : base("Profile", onClick)
    {
        Add(Kit.Card().Fill(70, 15, 0, 13));
        Avatar = Add(new Medallion().Pin(Anchor.Left, 0, 0, 116, 116));
        PlayerName = Add(new Label("", Styles.Heading(34)) { Align = Anchor.Left, ReadsTags = false }.Fill(132, 28, 24, 28));
    }

    public Medallion Avatar { get; }

    public Label PlayerName { get; }
}
