using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

/// <summary>The headlines of the result panels. Each plays as it is shown.</summary>
static class ResultTitle
{
    const float BannerHeight = 390;

    static readonly uint[] BannerColours =
        [0xe8503a, 0xe8c878, 0xf4ead8, 0x38c0b0, 0x4a62c8, 0xf5992c, 0x9a62e0, 0xf58ab4, 0x9cd4f5, 0xc88a4a];

    /// <summary>Gold on cinnabar, before the ten banners and a rising sun.</summary>
    public static Headline Triumph(string textKey)
    {
        var title = new Headline(MatchTexts.Get(textKey), HudStyles.Headline(140), Palette.Cinnabar).Sized(1160, 220);
        title.Backdrop.Add(Kit.Rays(Palette.Gold.Faded(0.6f)).Sized(1100, 1100)).Detail = 0.5f;
        for (int i = 0; i < BannerColours.Length; i++)
        {
            float spread = i - (BannerColours.Length - 1) / 2f;
            AddBanner(title, Colour.Hex(BannerColours[i]), x: 62 * spread, lean: 9 * spread);
        }

        return title;
    }

    /// <summary>Pale on indigo, before a red war banner and a white one, torn and toppled against each other.</summary>
    public static Headline Defeat()
    {
        var title = new Headline(MatchTexts.Get("defeat"), HudStyles.PaleHeadline(150), Palette.Indigo).Sized(1160, 230);
        title.Backdrop.Add(Kit.Glow(Palette.Indigo).Sized(1300, 1000)).Detail = 0.25f;
        AddBanner(title, Colour.Hex(0xc4503e), x: -20, lean: -38, y: 10, picture: "hud/war-banner-torn");
        AddBanner(title, Colour.Hex(0xd8cab8), x: 20, lean: 38, y: 10, picture: "hud/war-banner-torn");
        title.Backdrop.Add(Kit.Icon("skull").Centred(0, -190, 200, 200));
        return title;
    }

    static void AddBanner(Headline title, Colour colour, float x, float lean, float y = 84, string picture = "hud/war-banner")
    {
        const float Sway = 2.5f;

        var banner = new Image(Art.Get(picture)) { Colour = colour, Rotation = lean - Sway / 2 };
        title.Backdrop.Add(banner.Centred(x, y + Math.Abs(x) / 8, 130, BannerHeight)).Pivot = Anchor.Bottom;
        banner.RotateTo(lean + Sway / 2, Dice.Visual.Range(1.1f, 1.7f)).Eased(Ease.InOutSine).Yoyo();
    }
}
