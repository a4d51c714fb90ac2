/*
 * Drives the dialogue popup with two lines, one spoken by an Npc and one by an Enemy, in two
 * languages. Each test opens it through one helper whose callbacks write to a shared list, so the
 * list tells which callback ran and how often. xUnit builds a new instance for each test, which
 * gives it a fresh game and an empty list.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class TellingPopupTests : IDisposable
{
    static readonly Telling[] Lines =
    [
        new() { TellingType = TellingType.Npc, ContentEng = new string('a', 150), ContentVie = "Một" },
        new() { TellingType = TellingType.Enemy, ContentEng = new string('b', 150), ContentVie = "Hai" },
    ];

    readonly Driver _game = Driver.StartAtHome();
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_finishes_the_line_and_the_next_moves_on()
    {
        // An Enemy line takes its speaker's name from here.
        GameControl.Instance.EnemyId = CharacterId.Dresk;
        Open(skip: null);
        var popup = _game.Find<TellingPopup>();
        // The 150 letters take 1.5 seconds, which is a hundred a second.
        Assert.Equal(1.5f, _game.WaitUntil(() => !popup.IsTyping), 0.05f);
        Assert.Contains("Madam Clapper", _game.Texts);

        _game.Press("Telling");
        Assert.True(popup.IsTyping);
        Assert.Contains("Dresk", _game.Texts);
        Assert.DoesNotContain("Madam Clapper", _game.Texts);

        // The second line is still being typed, so this key only completes it. The next one closes
        // the popup and calls back.
        _game.Tap(Key.Enter);
        Assert.False(popup.IsTyping);
        Assert.Empty(_calls);

        _game.Tap(Key.Enter);
        Assert.False(popup.IsLive);
        Assert.Equal(["complete"], _calls);
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "skip")]
    public void Skipping_calls_the_skip_callback_or_else_the_completion(bool hasSkip, string called)
    {
        Open(hasSkip ? () => _calls.Add("skip") : null);
        _game.Press("Skip");
        Assert.False(_game.Shows<TellingPopup>());
        Assert.Equal([called], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialogue_in_the_players_language_leaves_the_currency_bar_as_it_was(bool barShown)
    {
        LanguageManager.Instance.SetLanguage_Vietnamese();
        // Both starting states are needed: a popup that always hid the bar, or always showed it,
        // would pass one of them.
        if (barShown) PopupManager.Instance.ShowInfo(coin: true, gem: true);
        else PopupManager.Instance.Disable();

        Open(skip: null);
        Assert.Contains("Một", _game.Texts);
        new Pupil(_game, byKeyboard: false).Listen();
        Assert.Equal(barShown, _game.Shows<Info>());
    }

    void Open(Callback? skip) => PopupManager.Instance.OpenTelling(Lines, () => _calls.Add("complete"), skip, request: false);
}
