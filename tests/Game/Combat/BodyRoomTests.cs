using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Rigging;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Each look keeps the room of its own head and torso, and no blow is lost to it.</summary>
public sealed class BodyRoomTests
{
    const float Tolerance = 1e-3f;

    /// <summary>A quick finger's pace through a chain.</summary>
    const int StepsBetweenStrikes = 12;

    /// <summary>Slim against slim, broad against broad, slim against broad, and a hero against a big faction leader.</summary>
    static readonly (CharacterId, CharacterId)[] Pairs =
    [
        (CharacterId.KelvoYellow, CharacterId.PinkSoldier4), (CharacterId.Thrumbo, CharacterId.Thrumbo),
        (CharacterId.KelvoYellow, CharacterId.Thrumbo), (CharacterId.Tavro, CharacterId.DemonLeader5),
    ];

    /// <summary>Where the dummy stands: mid-stage, and pinned at either wall.</summary>
    static readonly float[] Places = [1, GeneralIndex.RightTarget.X, GeneralIndex.LeftTarget.X];

    public static TheoryData<CharacterId, CharacterId, float> Bouts
    {
        get
        {
            var bouts = new TheoryData<CharacterId, CharacterId, float>();
            foreach (var (hero, opponent) in Pairs)
            {
                foreach (float place in Places) bouts.Add(hero, opponent, place);
            }

            return bouts;
        }
    }

    [Fact]
    public void Two_slim_fighters_stand_nearer_than_two_broad_ones_and_no_two_stand_beyond_a_strike()
    {
        float Room(CharacterId id) => FighterAsset.Of(id).Room;

        Assert.True(Room(CharacterId.KelvoYellow) + Room(CharacterId.PinkSoldier4) < Room(CharacterId.Thrumbo) + Room(CharacterId.DemonLeader5) - 0.1f);
        Assert.All(
            Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random),
            id => Assert.InRange(Room(id) + Room(CharacterId.Thrumbo), 0.5f, Fighter.Reach - 0.01f));
    }

    /// <summary>Tavro's mask reaches farther ahead than his chest, so his head's size tells and his body's width does not.</summary>
    [Fact]
    public void A_bigger_head_or_figure_takes_more_room()
    {
        var asset = FighterAsset.Of(CharacterId.Tavro);
        float Room(float body, float head, float size) => BodyRoom.Needed(
            asset.Look with { Build = asset.Look.Build with { Body = body, Head = head, Size = size } }, asset.Moves);

        Assert.Equal(Room(0.8f, 1, 1), Room(1.3f, 1, 1));
        Assert.True(Room(1, 0.9f, 1) < Room(1, 1.2f, 1));
        Assert.True(Room(1, 1, 0.95f) < Room(1, 1, 1.1f));
    }

    /// <summary>How far a fighter's head and torso reach ahead of its feet in the pose that the match shows now.</summary>
    static float Reach(Fighter fighter)
    {
        var puppet = PuppetOf(fighter);
        var rig = new Rig(puppet.Asset.Look.Build);
        rig.Assume(puppet.Pose);
        return BodyRoom.Reach(rig, BodyRoom.Outlines(puppet.Asset.Look)) / Picture.PixelsPerUnit;
    }

    static Puppet PuppetOf(Fighter fighter) => fighter.Body.Children.OfType<Puppet>().First();

    static bool FitsItsRoom(Fighter fighter) =>
        BodyRoom.Needed(PuppetOf(fighter).Asset.Look, PuppetOf(fighter).Asset.Moves) <= BodyRoom.MostRoom;

    /// <summary>
    /// Walked in, the player stops at the dummy's room. A chain begun out of reach drifts in on a reeling dummy, and its
    /// last blow throws it back, or off the wall and past the player: no drift or push-back ever goes inside the gap, and
    /// every blow lands, as it does from a strike's full reach. Whatever either does meanwhile, its head and torso keep
    /// within its room, if its look fits in one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bouts))]
    public void Heads_and_torsos_keep_apart_and_every_blow_lands(CharacterId hero, CharacterId opponent, float dummy)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero, Enemy: opponent));
        float gap = BodySpacing.Gap(game.Player, game.Enemy);
        float farthest = 0;
        int inwards = dummy > 0 ? 1 : -1;

        game.Place(dummy - inwards * 4, dummy);
        game.KeyDown(inwards > 0 ? Key.D : Key.A);
        game.Wait(1.5f);
        game.KeyUp(inwards > 0 ? Key.D : Key.A);
        Assert.Equal(gap, Math.Abs(game.Enemy.Body.X - game.Player.Body.X), Tolerance);

        foreach (float from in (float[])[1.9f, Fighter.Reach])
        {
            game.Wait(1);
            game.Place(dummy - inwards * from, dummy);
            float nearest = float.MaxValue;
            int step = 0;
            var blows = game.BlowsOn(game.Enemy, 2, () =>
            {
                if (step++ % StepsBetweenStrikes == 0 && step < Fighter.ChainLength * StepsBetweenStrikes) game.Tap(Key.J);
                if (game.Player.KeepsApart && game.Enemy.KeepsApart)
                {
                    nearest = Math.Min(nearest, Math.Abs(game.Enemy.Body.X - game.Player.Body.X));
                    foreach (var fighter in (Fighter[])[game.Player, game.Enemy])
                    {
                        if (FitsItsRoom(fighter)) farthest = Math.Max(farthest, Reach(fighter) - fighter.Room);
                    }
                }
            });

            Assert.InRange(nearest, gap - Tolerance, float.MaxValue);
            Assert.Equal(Fighter.FinishingBlow, blows.Count);
        }

        Assert.InRange(farthest, float.MinValue, Tolerance);
    }
}
