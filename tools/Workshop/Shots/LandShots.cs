/*
 * Each pass of the loop plays two separate games for one map: the first starts at home and
 * pictures the story page, the second starts straight in a fight. The opponent is read from the
 * map's first story level inside the first game, so that game has to come first. Both start from
 * the save that OpenEveryMap writes.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

/// <summary>Each map's land on the story map beside a fight of that map, so that the two can be seen to be one place.</summary>
static class LandShots
{
    const float SettleTime = 1.6f;
    const float FightTime = 1;

    [Shot]
    static void Lands(Studio studio)
    {
        for (int map = 0; map < Campaign.Maps; map++)
        {
            CharacterId opponent;
            using (var game = Driver.StartAtHome(studio.NewSetup(), OpenEveryMap))
            {
                opponent = GameControl.Instance.GetStoryMaps[map].StoryLevels[0].CharacterId;
                game.GoHome();
                game.Press("Story");
                game.Press("Next");
                // The index counts from 0 and the button from 1: map 0 is pressed as "Map 1".
                game.Press($"Map {map + 1}");
                game.Wait(SettleTime);
                studio.Snap($"land-{map + 1:00}-map");
            }

            using (var game = Driver.StartMatch(new Bout(ModeType.Story, Enemy: opponent, Map: map), studio.NewSetup(), OpenEveryMap))
            {
                game.Wait(FightTime);
                studio.Snap($"land-{map + 1:00}-fight");
            }
        }
    }

    static void OpenEveryMap()
    {
        Utils.CurrentMapStory = Campaign.Maps - 1;
        for (int map = 0; map < Campaign.Maps; map++)
        {
            Utils.SetTellingStoryMap(map, true);
            if (map < Campaign.Maps - 1) Utils.SetLevelInMapStory(map, Campaign.LevelsPerMap);
        }
    }
}
