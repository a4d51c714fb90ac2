using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Moves;

namespace TenBanners.Game.Fighters;

/// <summary>A fighter's figure in world units, feet at the origin, facing +x. Its owner advances <see cref="Clips"/>.</summary>
public sealed class Puppet : Node
{
    const float GhostAlpha = 0.5f;

    /// <summary>Ghosts are faint and fleeting: at half the pixels, with cloth in fewer cells, they look the same.</summary>
    internal const float GhostDetail = 0.5f;

    readonly GhostTrail _ghosts;

    public Puppet(FighterAsset asset)
        : base(asset.Look.Name)
    {
        Asset = asset;
        var body = new PuppetBody(this);
        var ghostColour = Colour.Lerp(asset.Look.Palette[Dye.Main], Colour.White, 0.4f).Faded(GhostAlpha);
        Underlay = Add(new Node("Underlay") { Order = Layers.Shadows });
        Underlay.Add(new ContactShadow(this));
        _ghosts = Underlay.Add(
            new GhostTrail(body.Skeleton, () => asset.Costume.Ghost) { Tint = ghostColour, Detail = GhostDetail });
        Underlay.Add(new SmearArcs(this));
        Add(body);
    }

    public FighterAsset Asset { get; }

    /// <summary>It is read only when the puppet is drawn.</summary>
    public ClipPlayer Clips { get; } = new();

    /// <summary>The shadow, ghosts and smears, whose <see cref="Node.Order"/> puts them behind both fighters.</summary>
    public Node Underlay { get; }

    /// <summary>In an arena the ground is the world's y = 0 and the camera zooms; elsewhere it stands on its origin.</summary>
    public bool InArena { get; init; } = true;

    public bool LeavesGhosts
    {
        get => _ghosts.Emitting;
        set => _ghosts.Emitting = value;
    }

    /// <summary>The attitude that the clips give it now.</summary>
    public Pose Pose
    {
        get
        {
            var pose = (Clips.Clip as FighterClip ?? Asset.Clip("idle")).At(Clips.Time);
            return Clips is { Mix: < 1, Previous: FighterClip left }
                ? Channels.Mix(left.At(Clips.PreviousTime), pose, Clips.Mix)
                : pose;
        }
    }

    /// <summary>How far its feet are above the ground, in world units.</summary>
    internal float Altitude => InArena ? Math.Max(WorldPosition.Y, 0) : 0;

    /// <summary>Plays one of its own clips, over and over if that is a loop.</summary>
    public void Play(string name, float mixSeconds = 0)
    {
        var clip = Asset.Clip(name);
        Clips.Play(clip, clip.Loops, mixSeconds);
    }
}
