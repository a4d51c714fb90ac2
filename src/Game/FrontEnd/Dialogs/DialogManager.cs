using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Opens the modal dialogs over any scene, paused or not, and rations the request for a rating.</summary>
public sealed class DialogManager : SingletonLate<DialogManager>
{
    const int FirstRateRequest = 5;
    const int RateBackOff = 2;

    readonly Canvas _canvas = new Canvas("Dialogs", Layers.Dialogs) { IgnoresTimeScale = true }.Hidden();
    int _rate;
    int _targetRate = FirstRateRequest;

    public void Setting_Dialog(Callback? close) => Open<SettingDialog>().Enable(Closing(close));

    /// <summary>Offers the pack whose <see cref="ShopPackageId"/> is <paramref name="id"/>.</summary>
    public void Packages_Dialog(int id, Callback? close) => Open<PackagesDialog>().Enable(id, Closing(close));

    /// <summary>Shows gifts that the caller has already credited.</summary>
    public void Rewards_Dialog(IReadOnlyList<Gift> gifts, Callback? close) => Open<RewardDialog>().Enable(gifts, Closing(close));

    /// <summary>Shows a hero just obtained.</summary>
    public void Rewards_Dialog(CharacterId id, Callback? close) => Open<RewardDialog>().Enable(id, Closing(close));

    /// <summary>Asks ever more rarely. When it doesn't ask, <paramref name="close"/> is never called.</summary>
    public void Rate_Dialog(Callback? close)
    {
        if (Utils.IsRate || ++_rate < _targetRate) return;

        Open<RateDialog>().Enable(Closing(close + BackOff));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Add(_canvas);
    }

    void BackOff() => (_rate, _targetRate) = (0, _targetRate + RateBackOff);

    /// <summary>Brings the one dialog of a kind to the front, building it on first use.</summary>
    T Open<T>() where T : Dialog, new()
    {
        _canvas.Active = true;
        return _canvas.Add(_canvas.Children.OfType<T>().FirstOrDefault() ?? new T());
    }

    Callback Closing(Callback? close) => () =>
    {
        _canvas.Active = false;
        close?.Invoke();
    };
}
