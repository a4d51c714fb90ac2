using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>Shows short notices that rise and vanish, also while the game is paused.</summary>
public sealed class TextEffectManager : SingletonLate<TextEffectManager>
{
    readonly Canvas _canvas = new("Toasts", Layers.Toasts) { IgnoresTimeScale = true };

    /// <summary>Starts a toast at a point of the canvas.</summary>
    public void PlayEffectText(string content, Vector2 position)
    {
        var toast = _canvas.Children.Cast<TextEffect>().FirstOrDefault(text => !text.IsActive) ?? _canvas.Add(new TextEffect());
        toast.ShowEffectText(content, position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Add(_canvas);
    }
}
