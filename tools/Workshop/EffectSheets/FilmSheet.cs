/*
 * Poses copies of effects on a bare stage so that all reach their intended ages in the same last
 * step. Expose sets up camera and backdrop, has AddStrip fill _frames, then counts the steps down
 * and starts each copy when its own count is left. The picture is the stage as Expose leaves it.
 * Use one instance and one driver per sheet, since nothing is cleared; the driver needs a
 * compositor.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat;
using TenBanners.Game.Theme;

namespace TenBanners.Workshop.EffectSheets;

/// <summary>Starts copies of effects at staggered times, so that one picture shows each at several ages.</summary>
sealed class FilmSheet(Driver game)
{
    public const int Rows = 5;

    const float Width = 56, RowHeight = 7, Floor = 1.2f, ChestHeight = 1.5f, ShotSpeed = 18;
    const int Frames = 6, ExposureSteps = 120;

    static readonly string[] AtTheFeet =
        ["aura", "erupt", "rupture", "fissure", "mark", "buff", "defense", "dash", "blink", "dust", "arrow"];

    /// <summary>As tall as a fighter, for scale.</summary>
    public static Picture Figure { get; } = SvgPicture.Compose("figure", new Box(-60, -260, 120, 260), () =>
        """<g fill="#7d7896"><circle cy="-231" r="29"/><path d="M-42-198H42L30-120L56 0H26L0-100L-26 0H-56L-30-120Z"/></g>""");

    readonly List<(VisualEffect Effect, Vector2 Place, int Steps, bool Flies)> _frames = [];

    public static Vector2 Pixels => new(1920, 1200);

    public void Expose(IReadOnlyList<(string Name, string Element)> rows)
    {
        var root = game.Stage.Root;
        var size = new Vector2(Width, Rows * RowHeight);
        root.Add(new Camera(size.Y / 2) { Position = size / 2 });
        var cover = size * Picture.PixelsPerUnit / Picture.Blank.Bounds.Size;
        root.Add(new Sprite(Picture.Blank) { Scale = cover, Y = size.Y, Tint = Colour.Hex(0x2e2238), Order = Layers.Arena });
        // Rows fill from the top: of five, the first has its ground at 29.2 and the last at 1.2.
        foreach (var (row, (name, element)) in rows.Index()) AddStrip(name, element, size.Y - (row + 1) * RowHeight + Floor);

        game.Stage.Compositor!.Prepare();
        for (int left = ExposureSteps; left > 0; left--)
        {
            // A copy with 30 steps starts when 30 are left; one with more than 120 gets only 120.
            foreach (var (effect, place, _, flies) in _frames.Where(frame => frame.Steps >= left))
            {
                // A flying copy is moved by hand, from further left towards its place.
                effect.Position = flies ? place - Vector2.UnitX * (left * ShotSpeed * Time.FixedStep) : place;
                effect.Active = true;
            }

            game.Step();
        }
    }

    void AddStrip(string name, string element, float ground)
    {
        var recipe = EffectLibrary.Shipped.GetRecipe(name);

        // Whatever reaches far has its length at the end of its name, and starts at its caster.
        bool reaches = int.TryParse(name.Split('-')[^1], out int length);
        // A length of 11 gives 56 / 14 = 4 frames; above 53 there are none.
        int frames = reaches ? (int)(Width / (length + 3)) : Frames;
        float height = AtTheFeet.Any(name.StartsWith) ? 0 : ChestHeight;
        for (int i = 0; i < frames; i++)
        {
            var feet = new Vector2(Width / frames * i + (reaches ? 1.5f : Width / frames / 2), ground);
            // Of six frames over a one-second effect, the first is 0.09 s old and the last 0.84 s,
            // before it has ended.
            float age = (i + 0.6f) / frames * (recipe.Loops ? 1 : recipe.Duration * 0.9f);
            var effect = game.Stage.Root.Add(Effects.Create(name, element));
            int steps = (int)MathF.Ceiling(age * Time.StepsPerSecond);
            // The first two copies of a flying effect stay in place, and only the first has a
            // figure.
            _frames.Add((effect, feet + Vector2.UnitY * height, steps, recipe.Flies && i > 1));
            if (!recipe.Flies || i == 0) game.Stage.Root.Add(new Sprite(Figure) { Position = feet, Order = Layers.Fighters });
        }
    }
}
