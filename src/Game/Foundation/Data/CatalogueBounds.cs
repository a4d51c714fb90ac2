using System.Globalization;

namespace TenBanners.Game.Foundation.Data;

/// <summary>The bounds within which the authored numbers of fighters and opponents make sense.</summary>
static class CatalogueBounds
{
    const int MostPercent = 100;

    /// <summary>
    /// The most that a stat or a ratio may be. The HUD writes health and mana as whole numbers, and a blow multiplies damage by
    /// its ratio and a critical's factor, so anything near the limits of a number would show nonsense or reach infinity.
    /// </summary>
    const float MostStat = 10_000_000;

    /// <summary>The longest wait of the opponent, in seconds: a fight lasts 210.</summary>
    const float MostWait = 210;

    /// <summary>The largest weight of a row, so that a table's weights add up within a whole number.</summary>
    const int MostWeight = 1_000_000;

    const string WeightReason = "a weight is from 0 to 1000000";

    /// <summary>Stats, ratios and costs.</summary>
    public static void Check(CharacterData characters, string file)
    {
        var ratio = characters.DamageRatio;
        (string, float)[] ratios =
        [
            ("hit1", ratio.Hit1), ("hit2", ratio.Hit2), ("hit3", ratio.Hit3), ("hit4", ratio.Hit4), ("hit5", ratio.Hit5),
            ("skill1", ratio.Skill1), ("skill2", ratio.Skill2), ("skill3", ratio.Skill3),
        ];
        foreach (var (name, value) in ratios) Require(value is > 0 and <= MostStat, file, $"damageRatio.{name}", value, "a blow must harm");

        // The costs are the borders of the opponent's mana bands, which take them to rise in this order.
        var costs = characters.MpRatio;
        Require(costs.Speed is > 0 and <= MostStat, file, "mpRatio.speed", costs.Speed, "a charge must fill the bar");
        (string, float)[] rising =
            [("skill1", costs.Skill1), ("dash", costs.Dash), ("skill2", costs.Skill2), ("skill3", costs.Skill3)];
        var (cheaper, below) = ("nothing", 0f);
        foreach (var (name, cost) in rising)
        {
            Require(cost > below && cost <= MostStat, file, $"mpRatio.{name}", cost, Say($"it must cost more than {cheaper} ({below})"));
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
            string most = Say($"it must be above 0 and at most {MostStat}");
            Require(stats.Damage is > 0 and <= MostStat, file, $"{at}.damage", stats.Damage, most, who);
            Require(stats.Hp is > 0 and <= MostStat, file, $"{at}.hp", stats.Hp, most, who);

            // What a full bar must pay for depends on the fighter's template, which the content check holds it to.
            Require(stats.Mp is > 0 and <= MostStat, file, $"{at}.mp", stats.Mp, most, who);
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
                Require(wait is > 0 and <= MostWait, file, $"{at}.{name}.duration", wait, "the opponent must wait a while", who);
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
                    Require(weight is >= 0 and <= MostWeight, file, $"{at}.{name}[{row}].percent", weight, WeightReason, who);
                }
            }
        }
    }

    /// <summary>Every decision table of a level, by its place in the file.</summary>
    public static IEnumerable<(string Place, IReadOnlyList<AiStats> Table)> TablesOf(AiInfo info) =>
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
        // The reader takes a number too large for its type as infinity, which no bound above may let through.
        if (holds && float.IsFinite(value)) return;

        string field = who is null ? Field(place) : $"{who} {Field(place)}";
        throw new ContentException(file, Say($"{field}, at $.{place}, is {value}, but {reason}"));
    }

    static string Field(string place) => place[(place.LastIndexOf('.') + 1)..];

    static string Say(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
