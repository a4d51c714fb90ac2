using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Rigging;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Fighters;

public class ColourwayTests
{
    /// <summary>A colour that has turned moves at least this far in red, green and blue together.</summary>
    const float Visible = 0.12f;

    /// <summary>The share of a figure that changes colour, so that two of it are told apart at a glance. The boxes of its
    /// shapes overlap and overstate the skin, which stays, so a sixth of them is more of the figure as it is seen.</summary>
    const float AtAGlance = 0.16f;

    static readonly Dye[] Kept = [Dye.Skin, Dye.Face, Dye.Eye, Dye.Trim, Dye.Steel];

    static readonly Dictionary<Dye, string> Coloured = new()
    {
        [Dye.Main] = "#c8402a",
        [Dye.Second] = "#2b2c5e",
        [Dye.Accent] = "#2fa88a",
        [Dye.Sash] = "#f2b84b",
        [Dye.Scarf] = "#f4ead8",
        [Dye.Hair] = "#7a3448",
        [Dye.Plate] = "#3c5c96",
        [Dye.Backdrop] = "#1c5a64",
        [Dye.Trim] = "#f2b84b",
        [Dye.Steel] = "#a8b0c4",
        [Dye.Skin] = "#b9774c",
        [Dye.Face] = "#c8402a",
        [Dye.Eye] = "#8fe8ff",
        [Dye.Wrap] = "#d9c8a8",
        [Dye.Leather] = "#6a3428",
        [Dye.Fur] = "#f0e0b4",
        [Dye.Bone] = "#e6bf72",
        [Dye.Gem] = "#2fa88a",
    };

    [Theory]
    [InlineData(ModeType.Training, CharacterId.Tavro, CharacterId.Tavro, true)]
    [InlineData(ModeType.Versus, CharacterId.Zandor, CharacterId.Zandor, true)]
    [InlineData(ModeType.Versus, CharacterId.Zandor, CharacterId.ZandorTholm, false)]
    [InlineData(ModeType.Training, CharacterId.KelvoTholm, CharacterId.Dresk, false)]
    public void Only_the_opponent_of_a_mirror_match_changes_its_colours(
        ModeType mode, CharacterId player, CharacterId enemy, bool mirrored)
    {
        using var game = Driver.StartMatch(new Bout(mode, player, enemy));
        var (ours, theirs) = (Worn(game.Match.Player), Worn(game.Match.Enemy));

        Assert.Same(FighterAsset.Of(player), ours);
        Assert.Same(mirrored ? FighterAsset.Of(enemy).SecondColourway : FighterAsset.Of(enemy), theirs);
        Assert.Same(theirs.Avatar, game.Match.CanvasController.EnemyCorner.Avatar);
        if (!mirrored) return;

        // The two bodies bake different colours, but what keeps its colours is the same picture, baked once.
        var pieces = Pieces(ours).Zip(Pieces(theirs)).ToList();
        Assert.Contains(pieces, pair => pair.First != pair.Second);
        Assert.Contains(pieces, pair => pair.First == pair.Second);
        Assert.NotSame(ours.Avatar, theirs.Avatar);
    }

    [Fact]
    public void The_cloth_turns_while_the_mask_skin_eyes_gold_and_steel_stay()
    {
        var look = Colourway.Second(Dressed(Coloured));
        var first = Dressed(Coloured);

        Assert.All(Kept, dye => Assert.Equal(first.Palette[dye], look.Palette[dye]));
        Assert.All(
            [Dye.Main, Dye.Second, Dye.Accent, Dye.Hair, Dye.Plate, Dye.Backdrop],
            dye => Assert.True(Apart(first.Palette[dye], look.Palette[dye]), $"{dye} did not turn"));

        // A sash of the trim's gold stays gold; a scarf of eggshell is lining, and stays; the gem shares the accent's jade,
        // and turns with it.
        Assert.Equal(first.Palette[Dye.Sash], look.Palette[Dye.Sash]);
        Assert.Equal(first.Palette[Dye.Scarf], look.Palette[Dye.Scarf]);
        Assert.Equal(look.Palette[Dye.Accent], look.Palette[Dye.Gem]);
    }

    [Fact]
    public void A_fighter_dressed_in_greys_turns_them_over_and_its_author_has_the_last_word()
    {
        var greys = new Dictionary<Dye, string>(Coloured)
        {
            [Dye.Main] = "#f0ece4",
            [Dye.Second] = "#302c34",
            [Dye.Scarf] = "#8a8680",
        };
        var first = Dressed(greys);
        var look = Colourway.Second(Dressed(greys, second: new() { [Dye.Scarf] = "#d8402a" }));

        Assert.True(Brightness(look.Palette[Dye.Main]) < Brightness(first.Palette[Dye.Main]) - 0.4f);
        Assert.True(Brightness(look.Palette[Dye.Second]) > Brightness(first.Palette[Dye.Second]) + 0.4f);
        Assert.Equal(Colour.Hex(0xd8402a), look.Palette[Dye.Scarf]);
        Assert.Null(look.Second);
    }

    [Fact]
    public void Every_hero_is_told_apart_from_its_second_colourway_at_a_glance()
    {
        var alike =
            from id in Enum.GetValues<CharacterId>()
            where id.IsHero()
            let first = FighterAsset.Of(id).Look
            let second = FighterAsset.Of(id).SecondColourway.Look
            let changed = ChangedShare(first, second)
            where changed < AtAGlance || Kept.Any(dye => first.Palette[dye] != second.Palette[dye])
            select $"{id}: {changed:P0} changes colour";

        Assert.Empty(alike);
    }

    static FighterAsset Worn(Fighter fighter) => fighter.Body.All<Puppet>().Single().Asset;

    static IEnumerable<Piece?> Pieces(FighterAsset asset) =>
        from slot in Enum.GetValues<Slot>() from side in Enum.GetValues<Side>() select asset.Costume[slot, side];

    /// <summary>How much of the figure, by the boxes of its shapes, is painted in another colour.</summary>
    static float ChangedShare(Look first, Look second)
    {
        var shapes = (
            from slot in Enum.GetValues<Slot>()
            from side in Enum.GetValues<Side>()
            from pair in first.ShapesOf(slot, side).Zip(second.ShapesOf(slot, side))
            let size = pair.First.Shape.Area.Bounds.Size
            select (Area: size.X * size.Y, Changed: Apart(pair.First.Colour, pair.Second.Colour))).ToList();
        return shapes.Where(shape => shape.Changed).Sum(shape => shape.Area) / shapes.Sum(shape => shape.Area);
    }

    static bool Apart(Colour a, Colour b) =>
        MathF.Sqrt(Square(a.R - b.R) + Square(a.G - b.G) + Square(a.B - b.B)) >= Visible;

    static float Square(float x) => x * x;

    static float Brightness(Colour colour) => (colour.R + colour.G + colour.B) / 3;

    static Look Dressed(Dictionary<Dye, string> palette, Dictionary<Dye, string>? second = null) => new LookBook(
    [
        ("looks.json", "Fighter", new LookEntry(
            Moves: "fists",
            Parts: new() { [PartKind.Mask] = "plain", [PartKind.Belt] = "bow" },
            Palette: palette,
            Second: second)),
    ]).Get("Fighter");
}
