using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A fighter's name over its damage, health, mana and critical chance.</summary>
public sealed partial class StatsUi : Widget
{
    const string Unknown = "???";
    const float FillTime = 0.35f;

    /// <summary>Whether damage is shown as a whole number. The roster shows it exactly as it stands in the catalogue.</summary>
    public bool RoundsDamage { get; init; } = true;

    public void Show(CharacterId id)
    {
        if (id == CharacterId.Random)
        {
            _name.Source = Text["random"];
            foreach (var row in _rows) row.Show(Unknown, 0);
            return;
        }

        var control = GameControl.Instance;
        var heroes = control.GetPlayerInfos.Select(hero => hero.Id).Where(hero => hero.IsHero()).Select(control.GetCharacterStats);
        var stats = control.GetCharacterStats(id);
        _name.Text = control.GetCharacterName(id);
        Write(0, of => RoundsDamage ? MathF.Round(of.Damage) : of.Damage);
        Write(1, static of => of.Hp);
        Write(2, static of => of.Mp);
        Write(3, static of => of.Critical, "%");

        // A full bar is the best that any hero has.
        void Write(int row, Func<CharacterStats, float> stat, string unit = "") =>
            _rows[row].Show(stat(stats).ToString(CultureInfo.InvariantCulture) + unit, stat(stats) / heroes.Max(stat));
    }

    sealed record Row(Label Value, Image Fill)
    {
        public void Show(string value, float share)
        {
            Value.Text = value;
            Tweens.Kill(Fill);
            Fill.Animate(Fill.FillAmount, Math.Min(share, 1), FillTime, amount => Fill.FillAmount = amount);
        }
    }
}
