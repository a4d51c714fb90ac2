using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Popups;

/// <summary>The layer over every screen that holds the currency bar and the popups. It outlives scenes.</summary>
public sealed partial class PopupManager : SingletonLate<PopupManager>
{
    readonly Canvas _canvas = new Canvas("Popups", Layers.Popups).Hidden();
    Info? _info;
    TellingPopup? _tellingPopup;

    public Info Info => _info ?? throw new InvalidOperationException("The popups are built on their first frame.");

    public void ShowInfo(bool coin, bool gem)
    {
        _canvas.Active = true;
        Info.Initialize();
        Info.Enable(coin, gem);
    }

    public void Disable()
    {
        Info.Disable();
        _canvas.Active = false;
    }

    /// <summary>Plays a dialogue.</summary>
    /// <param name="storyTelling">Its lines; at least one.</param>
    /// <param name="complete">Runs after the last line.</param>
    /// <param name="skip">Runs instead if it is skipped; without one, <paramref name="complete"/> does.</param>
    /// <param name="request">Whether a skip must be confirmed.</param>
    public void OpenTelling(IReadOnlyList<Telling> storyTelling, Callback? complete, Callback? skip, bool request)
    {
        _tellingPopup ??= _canvas.Add(new TellingPopup { BakesOnDemand = true });
        _canvas.Active = true;
        _tellingPopup.Enable(storyTelling, Complete, skip ?? complete, request);

        void Complete()
        {
            _canvas.Active = Info.Active;
            complete?.Invoke();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _info = _canvas.Add(new Info());
        Node.Add(_canvas);
    }
}
