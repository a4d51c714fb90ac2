using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

/// <summary>The two fighters up close in training, where they must still read as two bodies.</summary>
static class CloseQuartersShots
{
    [Shot]
    static void CloseQuarters(Studio studio)
    {
        // The tutorial's pair, the first story level's, a mirror match, the broadest against itself, the slimmest against
        // the broadest, and a big faction leader.
        foreach (var (hero, opponent) in ((CharacterId, CharacterId)[])
                 [(CharacterId.KelvoTholm, CharacterId.Dresk), (CharacterId.Tavro, CharacterId.DemonSoldier1),
                  (CharacterId.Tavro, CharacterId.Tavro), (CharacterId.Thrumbo, CharacterId.Thrumbo),
                  (CharacterId.KelvoYellow, CharacterId.Thrumbo), (CharacterId.Tavro, CharacterId.DemonLeader5)])
        {
            using var game = Driver.StartMatch(new Bout(Player: hero, Enemy: opponent), studio.NewSetup());
            string pair = $"{hero}-{opponent}".ToLowerInvariant();
            game.Place(-4, 1);
            game.KeyDown(Key.D);
            Snap(studio, game, $"{pair}-walked-in", after: 1);
            game.KeyUp(Key.D);

            game.Wait(0.5f);
            game.Tap(Key.J);
            Snap(studio, game, $"{pair}-strike-1", after: 0.15f);
            game.Tap(Key.J);
            game.Tap(Key.J);
            Snap(studio, game, $"{pair}-strike-3", after: 0.5f);

            game.Wait(1.5f);
            game.Place(6, GeneralIndex.RightTarget.X);
            game.KeyDown(Key.D);
            Snap(studio, game, $"{pair}-pinned", after: 1);
            game.KeyUp(Key.D);

            game.Wait(0.5f);
            game.Place(-6, GeneralIndex.LeftTarget.X);
            game.KeyDown(Key.A);
            Snap(studio, game, $"{pair}-pinned-left", after: 1);
            game.KeyUp(Key.A);
        }
    }

    static void Snap(Studio studio, Driver game, string name, float after)
    {
        game.Wait(after);
        studio.Snap($"close-{name}");
    }
}
