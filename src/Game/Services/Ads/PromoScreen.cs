using TenBanners.Engine.Ui;

namespace TenBanners.Game.Services.Ads;

/// <summary>One of the game's own promos, over everything. The game stands still under it.</summary>
public sealed partial class PromoScreen : Canvas
{
    Callback<bool>? _closed;
    float? _length;
    float _left;

    /// <summary>Comes up until it is closed, or for so many seconds. The callback learns whether they ran out.</summary>
    public void Show(float? seconds, Callback<bool> closed)
    {
        (_length, _left, _closed) = (seconds, seconds ?? 0, closed);
        _timer.Active = seconds is not null;
        Active = Time.Suspended = true;
        Run(Present(Dice.Visual.Pick(Promo.All)));
        ShowTimeLeft();
    }

    protected override void OnStep()
    {
        if (_length is null) return;

        _left -= Delta;
        ShowTimeLeft();
        if (_left <= Time.Tolerance) Close(watchedToEnd: true);
    }

    void ShowTimeLeft()
    {
        _bar.Fill.FillAmount = 1 - _left / (_length ?? 1);
        _countdown.Text = $"{MathF.Ceiling(_left - Time.Tolerance):0}";
    }

    void Close(bool watchedToEnd)
    {
        Active = Time.Suspended = false;
        _closed?.Invoke(watchedToEnd);
    }
}
