/*
 * Lays out the three kinds of picture: a sheet of cards, a study of one look and film strips of
 * clips. Each puts frozen puppets from Still on coloured backdrops from Stage, at fixed places in
 * a layout 1920 wide and 1080 high.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Theme;

namespace TenBanners.Workshop.Cast;

/// <summary>The layouts of the cast's pictures.</summary>
static class CastPlates
{
    /// <summary>
    /// CastCommand cuts its pages by these counts, and the layouts below have fixed cell sizes to
    /// match: 5 by 2 cards of 384 by 540, or 4 strips of 270. A change here needs new cell sizes
    /// too.
    /// </summary>
    public const int CardsPerSheet = 10, StripsPerSheet = 4;

    const int Frames = 9;

    /// <summary>Moments that show up badly fitting parts: a clip, and how far through it.</summary>
    static readonly (string Clip, float Share)[] Trials =
    [
        ("run-front", 0), ("attack1", 0.25f), ("attack2", 0.16f), ("attack3", 0.4f),
        ("defense", 0), ("hit3", 0.2f), ("win", 1), ("dead", 1),
    ];

    public static Widget Sheet(FighterAsset[] cast)
    {
        const int columns = CardsPerSheet / 2;
        var sheet = new Widget();
        foreach (var (index, asset) in cast.Index())
        {
            // Fills row by row: index 7 is column 2 of row 1, so its card stands at 772, 544. The
            // cards are 8 smaller than their cells, which leaves the gaps.
            var card = sheet.Add(Stage(asset, floor: 64).At(index % columns * 384 + 4, index / columns * 540 + 4, 376, 532));
            card.Add(new Image(asset.Avatar).At(6, 6, 104, 104));
            card.Add(Still(asset, asset.Clip("idle-main"), 0, pixelsPerUnit: 116).Pin(Anchor.Bottom, -14, -56, 0, 0));
            card.Add(new Label(asset.Look.Name, Styles.Heading(26)).Pin(Anchor.Bottom, 0, -4, 360, 40));
        }

        return sheet;
    }

    public static Widget Study(FighterAsset asset)
    {
        var study = Stage(asset, floor: 60);
        study.Add(new Image(asset.Avatar).At(8, 8, 256, 256));
        study.Add(Still(asset, asset.Clip("idle"), 0, pixelsPerUnit: 270).At(420, 1040, 0, 0));
        foreach (var (index, (name, share)) in Trials.Index())
        {
            var clip = asset.Clip(name);
            var still = Still(asset, clip, clip.Duration * share, pixelsPerUnit: 98);
            // Three trials to a row, 350 apart: index 7 lands in column 1 of row 2, at 1340, 1040.
            study.Add(still.At(990 + index % 3 * 350, 340 + index / 3 * 350, 0, 0));
        }

        return study;
    }

    public static Widget Strips(FighterAsset asset, FighterClip[] clips)
    {
        var sheet = new Widget();
        foreach (var (row, clip) in clips.Index())
        {
            var strip = sheet.Add(Stage(asset, floor: 32).At(0, row * 270, 1920, 268));
            for (int frame = 0; frame < Frames; frame++)
            {
                // A loop's end looks like its start, so its length is cut in 9 and the end is not
                // shown. Other clips are cut in 8, so that the ninth frame is the very end: 0.8 s
                // gives frames at 0, 0.1 and on to 0.8.
                float step = clip.Duration / (clip.Loops ? Frames : Frames - 1);
                float x = 110 + frame * 208;
                // An event is written under the frame nearest to it: with a step of 0.1, one at
                // 0.34 goes to frame 3.
                var events = clip.Events.Where(moment => MathF.Round(moment.Time / step) == frame).Select(moment => moment.Name);
                strip.Add(Still(asset, clip, frame * step, pixelsPerUnit: 70).At(x, 240, 0, 0));
                strip.Add(new Label($"{frame * step:F2} {string.Join(' ', events)}", Styles.Body(16)).At(x - 104, 244, 208, 24));
            }

            strip.Add(new Label(clip.Name, Styles.Title(24)) { Align = Anchor.Left }.At(10, 2, 400, 34));
        }

        return sheet;
    }

    static Image Stage(FighterAsset asset, float floor)
    {
        var colour = asset.Look.Palette[Dye.Backdrop];
        var stage = Image.Plain(Colour.Lerp(colour, Palette.Eggshell, 0.3f));
        // The floor is as wide as the whole layout, whatever the size of the card; clipping the
        // stage's children cuts it to fit.
        stage.Add(Image.Plain(Colour.Lerp(colour, Palette.Ink, 0.45f)).Pin(Anchor.Bottom, 0, 0, Canvas.LayoutSize.X, floor));
        stage.ClipsChildren = true;
        return stage;
    }

    /// <summary>
    /// Each still has a puppet of its own, so advancing by the time from the clip's start lands on
    /// that very moment, with nothing carried over from another pose.
    /// </summary>
    static Diorama Still(FighterAsset asset, FighterClip clip, float time, float pixelsPerUnit)
    {
        var diorama = new Diorama(pixelsPerUnit);
        var puppet = diorama.World.Add(new Puppet(asset) { InArena = false });
        puppet.Clips.Play(clip);
        puppet.Clips.Advance(time);
        return diorama;
    }
}
