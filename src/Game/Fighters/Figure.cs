using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Fighters;

/// <summary>A living fighter on a canvas. It stands in the middle of the widget's bottom edge.</summary>
public sealed class Figure : Widget
{
    /// <summary>An ordinary fighter's height without headgear, in world units.</summary>
    const float Stature = 2.6f;

    const float MixSeconds = 0.2f;

    readonly Node _world;
    Puppet? _puppet;
    string _rest = "idle";

    /// <param name="height">Of an ordinary fighter without headgear, in layout pixels.</param>
    public Figure(float height) => _world = Add(new Diorama(height / Stature).Pin(Anchor.Bottom, 0, 0, 0, 0)).World;

    public bool FacesLeft
    {
        get => _world.Scale.X < 0;
        set => _world.Scale = _world.Scale with { X = MathF.CopySign(_world.Scale.X, value ? -1 : 1) };
    }

    /// <summary>Shows a fighter at rest.</summary>
    public void Show(CharacterId id) => Show(FighterAsset.Of(id), id.IsHero() ? "idle-main" : "idle");

    /// <summary>Shows any figure, looping the clip <paramref name="rest"/>.</summary>
    public void Show(FighterAsset asset, string rest = "idle")
    {
        if (_puppet?.Asset != asset)
        {
            _puppet?.Destroy();
            _puppet = _world.Add(new Puppet(asset) { InArena = false });
        }

        _rest = rest;
        _puppet.Play(rest);
    }

    /// <summary>The menus' greeting: the fighter strikes its opening pose, then rests.</summary>
    /// <summary>Shows a fighter coming on, in the colourway that it wears against <paramref name="against"/>, if any.</summary>
    public void Introduce(CharacterId id, CharacterId? against = null)
    {
        var look = against is { } other && other != CharacterId.Random && id != CharacterId.Random
            ? FighterAsset.Opposing(other, id)
            : FighterAsset.Of(id);
        Show(look, id.IsHero() ? "idle-main" : "idle");
        _puppet?.Play("start");
    }

    /// <summary>Plays a clip; after one that doesn't loop, the figure rests again.</summary>
    public void Play(string clip) => _puppet?.Play(clip, MixSeconds);

    protected override void OnStep()
    {
        _puppet?.Clips.Advance(Delta);
        if (_puppet is { Clips.IsComplete: true }) Play(_rest);
    }
}
