using TenBanners.Engine.Particles;
using TenBanners.Engine.Ui;
using TenBanners.Game.Theme;

namespace TenBanners.Game.Combat;

/// <summary>The dark, with lines rushing through it, that hides the arena while a great skill is charged.</summary>
public sealed class CinematicOverlay : Canvas
{
    const string Animation = "fx-bgplay";

    readonly EffectRecipe _recipe = EffectLibrary.Shipped.GetRecipe(Animation);
    readonly ParticleSystem[] _systems;
    float _age;

    public CinematicOverlay()
        : base("Cinematic overlay", Layers.CinematicOverlay)
    {
        var library = EffectLibrary.Shipped;
        var element = library.GetElement(Effects.Neutral);
        _systems = [.. library.LayersOf(_recipe).Select(layer => new ParticleSystem(layer, element.Paint(layer.Shape)))];
        IsOpaque = true;
        Active = false;
    }

    protected override void OnEnable() => _age = 0;

    protected override void OnStep() => _age += Delta;

    protected override void Prepare(Bakery bakery, float density)
    {
        foreach (var system in _systems) system.Prepare(bakery, density * Picture.PixelsPerUnit);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        // The recipe is in units with y up, and fills the authored screen; a taller one enlarges it.
        float unit = Picture.PixelsPerUnit * Math.Max(1, Bounds.Height / LayoutSize.Y);
        var own = state.Within(Matrix3x2.CreateScale(unit, -unit)).Sharpened(Picture.PixelsPerUnit);
        for (int i = 0; i < _systems.Length; i++)
        {
            _systems[i].Draw(list, own, new Playhead(_age, _recipe.Duration, Loops: true, Seed: i));
        }
    }
}
