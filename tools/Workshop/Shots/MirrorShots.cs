using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

/// <summary>Each hero against itself in training, where the partner wears its second colourway.</summary>
static class MirrorShots
{
    const float Apart = 1.6f;

    [Shot]
    static void Mirrors(Studio studio)
    {
        foreach (var hero in Enum.GetValues<CharacterId>().Where(id => id.IsHero()))
        {
            using var game = Driver.StartMatch(new Bout(ModeType.Training, hero, hero), studio.NewSetup());
            game.Place(-Apart, Apart);
            game.Wait(1);
            studio.Snap($"mirror-{hero}".ToLowerInvariant());
        }
    }
}
