using System.Globalization;

namespace TenBanners.Game.Foundation.Data;

/// <summary>The bounds within which the authored numbers of fighters and opponents make sense.</summary>
static class CatalogueBounds
{
    const int MostPercent = 100;

    /// <summary>Stats, ratios and costs.</summary>
    public static void Check(CharacterData characters, string file)
    {
        var ratio = characters.DamageRatio;
        (string, float)[] ratios =
        [
            ("hit1", ratio.Hit1), ("hit2", ratio.Hit2), ("hit3", ratio.Hit3), ("hit4", ratio.Hit4), ("hit5", ratio.Hit5),
            ("skill1", ratio.Skill1), ("skill2", ratio.Skill2), ("skill3", ratio.Skill3),
        ];
        foreach (var (name, value) in ratios) Require(value > 0, file, $"damageRatio.{name}", value, "a blow must harm");

        // The costs are the borders of the opponent's mana bands, which take them to rise in this order.
        var costs = characters.MpRatio;
        Require(costs.Speed > 0, file, "mpRatio.speed", costs.Speed, "a charge must fill the bar");
        (string, float)[] rising =
            [("skill1", costs.Skill1), ("dash", costs.Dash), ("skill2", costs.Skill2), ("skill3", costs.Skill3)];
        var (cheaper, below) = ("nothing", 0f);
        foreach (var (name, cost) in rising)
        {
            Require(cost > below, file, $"mpRatio.{name}", cost, Say($"it must cost more than {cheaper} ({below})"));
            (cheaper, below) = (name, cost);
        }

        var infos = characters.CharacterInfos;
        for (int i = 0; i < infos.Count; i++)
        {
            // The random choice stands for a fighter still to be drawn, and fights with the stats of the one drawn.
            if (infos[i].Id == CharacterId.Random) continue;

            var stats = infos[i].CharacterStats;
            string at = $"characterInfos[{i}].characterStats";
            string who = $"{infos[i].Id}'s";
            Require(stats.Damage > 0, file, $"{at}.damage", stats.Damage, "its blows must harm", who);
            Require(stats.Hp > 0, file, $"{at}.hp", stats.Hp, "it must stand up to a blow", who);

            // A full bar is the opponent's last band, whose table may choose skill 3.
            string fullBar = Say($"a full bar must pay for skill 3 ({costs.Skill3})");
            Require(stats.Mp >= costs.Skill3, file, $"{at}.mp", stats.Mp, fullBar, who);
            Require(stats.Critical is >= 0 and <= MostPercent, file, $"{at}.critical", stats.Critical, "it is a percent", who);
        }
    }

    /// <summary>Waits, chances and weights.</summary>
    public static void Check(AiData ai, string file)
    {
        for (int i = 0; i < ai.AiInfos.Count; i++)
        {
            var info = ai.AiInfos[i];
            string at = $"aiInfos[{i}]";
            string who = $"{info.AiLevel}'s";

            // A wait of nothing is never counted down, so the opponent would stand for ever.
            (string, float)[] waits =
            [
                ("aiBase", info.AiBase.Duration), ("aiFull", info.AiFull.Duration),
                ("aiDefense", info.AiDefense.Duration), ("aiBreaking", info.AiBreaking.Duration),
            ];
            foreach (var (name, wait) in waits)
            {
                Require(wait > 0, file, $"{at}.{name}.duration", wait, "the opponent must wait a while", who);
            }

            (string, int)[] chances =
            [
                ("counterAttack", info.CounterAttack), ("continuousBuff", info.ContinuousBuff),
                ("aiDefense.percent", info.AiDefense.Percent), ("aiBreaking.percent", info.AiBreaking.Percent),
            ];
            foreach (var (name, chance) in chances)
            {
                Require(chance is >= 0 and <= MostPercent, file, $"{at}.{name}", chance, "it is a percent", who);
            }

            foreach (var (name, table) in TablesOf(info))
            {
                for (int row = 0; row < table.Count; row++)
                {
                    int weight = table[row].Percent;
                    Require(weight >= 0, file, $"{at}.{name}[{row}].percent", weight, "a weight can't be below 0", who);
                }
            }
        }
    }

    /// <summary>Every decision table of a level, by its place in the file.</summary>
    static IEnumerable<(string Place, IReadOnlyList<AiStats> Table)> TablesOf(AiInfo info) =>
    [
        ("aiBase.statsMp0", info.AiBase.StatsMp0), ("aiBase.statsMp1", info.AiBase.StatsMp1),
        ("aiBase.statsMpDash", info.AiBase.StatsMpDash), ("aiBase.statsMp2", info.AiBase.StatsMp2),
        ("aiBase.statsMp3", info.AiBase.StatsMp3), ("aiFull.statsNoTransform", info.AiFull.StatsNoTransform),
        ("aiDefense.stats", info.AiDefense.Stats), ("aiBreaking.statsMp0", info.AiBreaking.StatsMp0),
        ("aiBreaking.statsMp1", info.AiBreaking.StatsMp1), ("aiBreaking.statsMpDash", info.AiBreaking.StatsMpDash),
    ];

    /// <summary>Stops the load at a number out of bounds, naming its place in the file as a path of the JSON.</summary>
    static void Require(bool holds, string file, string place, float value, string reason, string? who = null)
    {
        if (holds) return;

        string field = who is null ? Field(place) : $"{who} {Field(place)}";
        throw new ContentException(file, Say($"{field}, at $.{place}, is {value}, but {reason}"));
    }

    static string Field(string place) => place[(place.LastIndexOf('.') + 1)..];

    static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
