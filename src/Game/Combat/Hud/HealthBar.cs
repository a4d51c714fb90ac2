using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Health, and behind it a pale chunk that shows what the latest blows took.</summary>
sealed class HealthBar : Widget
{
    const float TrailHold = 0.7f;
    const float TrailSpeed = 0.6f;

    /// <summary>A fighter who still stands shows at least this much, clear of the portrait.</summary>
    const float Sliver = 0.035f;

    readonly Gauge _trail;
    readonly Gauge _fill;
    float _hold;

    public HealthBar()
    {
        Add(new Image(Art.Get("hud/health-back")));
        var well = Add(new Widget().At(16, 10, 670, 34));
        _trail = well.Add(new Gauge(Art.Get("hud/health-trail")));
        _fill = well.Add(new Gauge(Art.Get("hud/health-fill"), Art.Get("hud/health-low")));
        well.Add(new Image(Art.Get("hud/health-ticks")));
    }

    /// <returns>Whether the bar got shorter.</returns>
    public bool Show(float share)
    {
        float shown = share > 0 ? float.Lerp(Sliver, 1, Math.Min(share, 1)) : 0;
        bool fell = shown < _fill.Share;
        if (fell) _hold = TrailHold;
        _fill.Share = shown;
        _trail.Share = Math.Max(_trail.Share, shown);
        return fell;
    }

    protected override void OnStep()
    {
        if (_hold > 0) _hold -= Delta;
        else _trail.Share = Maths.MoveTowards(_trail.Share, _fill.Share, TrailSpeed * Delta);
    }
}
