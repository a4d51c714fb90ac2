/*
 * Steps through a list of lines, typing each one by a tween over the label's visible length.
 * Enable stores the lines and callbacks and shows the first line; a click completes a line still
 * being typed, or else moves on, and after the last line closes with the complete callback.
 * Skipping closes with the skip callback, after a confirmation if one was requested.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Popups;

/// <summary>Plays a dialogue between the guide and the opponent, typing one line at a time.</summary>
public sealed partial class TellingPopup : Widget
{
    const float SecondsPerLetter = 0.01f;

    IReadOnlyList<Telling> _storyTelling = [];
    int _current;
    Callback? _complete;
    Callback? _skip;
    bool _request;
    Tween? _tween;

    public bool IsTyping => _tween is { IsRunning: true };

    /// <summary>
    /// The list must not be empty, since ShowLine reads its first line at once.
    /// </summary>
    public void Enable(IReadOnlyList<Telling> storyTelling, Callback? complete, Callback? skip, bool request)
    {
        (_storyTelling, _current, _complete, _skip, _request) = (storyTelling, 0, complete, skip, request);
        Active = true;
        SlideIn();
        ShowLine();
    }

    void ShowLine()
    {
        var line = _storyTelling[_current];
        ShowSpeaker(line.TellingType);
        _text.Text = LanguageManager.Pick(line.ContentEng, line.ContentVie);
        _text.VisibleLength = 0;
        _more.Active = false;

        int length = _text.Text.Length;
        // A skip can close the popup in mid-line while the tween runs, so an old one is killed
        // before it can change the new line's visible length.
        _tween?.Kill();
        _tween = this.Animate(0, length, length * SecondsPerLetter, typed => _text.VisibleLength = (int)typed)
            .Eased(Ease.Linear)
            .OnComplete(FinishTyping);
        AudioManager.Instance.Play(SoundType.Text);
    }

    void FinishTyping()
    {
        _tween?.Kill();
        _text.VisibleLength = int.MaxValue;
        _more.Active = true;
    }

    void HandleClick()
    {
        Kit.Click();
        if (IsTyping) FinishTyping();
        else if (++_current < _storyTelling.Count) ShowLine();
        else Close(_complete);
    }

    void ButtonSkip()
    {
        Kit.Click();
        if (_request) AskToSkip();
        else Close(_skip);
    }

    void ButtonYes()
    {
        ButtonNo();
        Close(_skip);
    }

    void ButtonNo()
    {
        Kit.Click();
        _requestGroup.Active = false;
    }

    void Close(Callback? then)
    {
        // Hides before calling back, so that a callback which opens this popup again isn't undone.
        Active = false;
        then?.Invoke();
    }
}
