using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

static class FightShots
{
    [Shot]
    static void Moves(Studio studio)
    {
        using var game = Driver.StartMatch(setup: studio.NewSetup());
        Snap(studio, game, "start", after: 1);
        game.Place(GeneralIndex.LeftTarget.X, GeneralIndex.RightTarget.X);
        Snap(studio, game, "walls", after: 1);
        game.Place(7, 8.4f);
        game.Wait(1);
        game.Tap(Key.J);
        Snap(studio, game, "strike", after: 0.12f);
        game.Wait(1);
        game.Tap(Key.W);
        Snap(studio, game, "jump", after: 0.3f);
    }

    [Shot]
    static void Skills(Studio studio)
    {
        foreach (var hero in (CharacterId[])[CharacterId.KelvoTholm, CharacterId.Dresk])
        {
            foreach (var (key, skill) in ((Key, string)[])[(Key.I, "skill2"), (Key.O, "skill3")])
            {
                using var game = Driver.StartMatch(new Bout(Player: hero), studio.NewSetup());
                game.Match.Player.Mp = game.Match.Player.MaxMp;
                game.Tap(key);
                Snap(studio, game, $"{hero}-{skill}-charge", after: 0.7f);
                Snap(studio, game, $"{hero}-{skill}-release", after: 0.7f);
            }
        }
    }

    [Shot]
    static void KnockOut(Studio studio)
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus), studio.NewSetup());
        game.Match.Enemy.TakeDamage(game.Match.Enemy.MaxHp, push: false, SpeciesDamage.Normal, numHit: 1, mustFall: false);
        Snap(studio, game, "knock-out", after: 1.5f);
        Snap(studio, game, "fallen", after: 1.4f);
        game.WaitUntil(() => game.Match.Player.State == PlayerState.WIN);
        Snap(studio, game, "winner", after: 1.2f);
    }

    static void Snap(Studio studio, Driver game, string name, float after)
    {
        game.Wait(after);
        studio.Snap($"fight-{name}".ToLowerInvariant());
    }
}
