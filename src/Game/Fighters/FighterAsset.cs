using System.Collections.Concurrent;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Fighters;

/// <summary>All that it takes to show one fighter: its look and its moves. Games share it; it never changes.</summary>
public sealed class FighterAsset
{
    static readonly ConcurrentDictionary<string, FighterAsset> Loaded = [];

    readonly Lazy<Costume> _costume;
    readonly Lazy<FighterAsset> _secondColourway;
    readonly Lazy<float> _room;

    /// <param name="look">What it is made of.</param>
    /// <param name="original">The fighter whose second colourway this is, if it is one.</param>
    FighterAsset(Look look, FighterAsset? original = null)
    {
        Look = look;
        Moves = original?.Moves ?? MoveSet.Of(look.Moves);
        Avatar = Portrait.Of(this);
        _costume = new Lazy<Costume>(() => new Costume(look, original?.Costume));
        _secondColourway = new Lazy<FighterAsset>(() => original ?? new FighterAsset(Colourway.Second(look), this));
        _room = new Lazy<float>(() => original?.Room ?? BodyRoom.Of(look, Moves));
    }

    /// <summary>The troupe's prompter, who teaches the player.</summary>
    public static FighterAsset Guide => Named("Guide");

    public Look Look { get; }
    public MoveSet Moves { get; }

    /// <summary>A square portrait, 256 pixels wide.</summary>
    public Picture Avatar { get; }

    /// <summary>Made when it is first drawn, so that a game without a screen reads no art.</summary>
    public Costume Costume => _costume.Value;

    /// <summary>How far its head and torso reach ahead of its feet: see <see cref="BodyRoom"/>. Read when a fighter is built.</summary>
    public float Room => _room.Value;

    /// <summary>The same fighter in other colours, for the opponent of a mirror match; made only if one is fought.</summary>
    public FighterAsset SecondColourway => _secondColourway.Value;

    public static FighterAsset Of(CharacterId id) => Named(id.ToString());

    /// <summary>What the opponent wears: its own look, or, if that is the player's too, its second colourway.</summary>
    public static FighterAsset Opposing(CharacterId player, CharacterId opponent)
    {
        var asset = Of(opponent);
        return asset == Of(player) ? asset.SecondColourway : asset;
    }

    /// <summary>The fighter who wears a look. The content check has found a look for every fighter who has a stat row.</summary>
    public static FighterAsset Named(string look) =>
        Loaded.GetOrAdd(look, static name => new FighterAsset(LookBook.Shipped.Get(name)));

    public FighterClip Clip(string name) => Moves[name];
}
