/*
 * Checks the profile panel: the record that it shows, the renaming of the player and the choice of
 * an avatar. Each test opens the panel from the home screen, works it by buttons, keys or typed
 * input, and then compares the saved values with what is on show.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.FrontEnd.Profile;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class ProfilerPanelTests
{
    [Fact]
    public void It_shows_the_record_and_hides_the_currency_bar_until_it_closes()
    {
        using var game = HomeGame.Start(save: () => (Utils.ProfilerStory, Utils.ProfilerVersus) = (148, 37));
        // Set after the start, unlike the other two, so the panel has to read the record when it
        // opens.
        Utils.ProfilerTournament = 4;

        game.Press("Profile");
        // Keeps the texts that are plain numbers. The currency bar's amounts would be among them,
        // so the exact list also shows that the bar is hidden.
        Assert.Equal(["148", "37", "4", $"{Utils.ProfilerLogin}"], game.Texts.Where(text => int.TryParse(text, out _)));

        game.Tap(Key.Escape);
        Assert.True(game.Shows<Info>() && game.CanPress("Story"));
    }

    /// <summary>
    /// Length is counted in characters as a reader sees them, not in char values. An e with two
    /// marks is three chars but one character: it fits as the tenth, yet alone it is too short and
    /// the old name stays.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijkl", "Abcdefghij")]
    [InlineData("Hổ", "Hổ")]
    [InlineData("123456789e\u0302\u0301x", "123456789e\u0302\u0301")] // the tenth is a letter with two marks
    [InlineData("123456789🐯x", "123456789🐯")]
    [InlineData("</color>", "</color>")]
    [InlineData("A", "Old")]
    [InlineData("e\u0302\u0301", "Old")]
    public void A_name_keeps_two_to_ten_whole_characters_as_typed(string typed, string name)
    {
        using var game = HomeGame.Start(save: () => Utils.PlayerName = "Old");
        game.Press("Profile");
        game.Press("Rename");

        // Sends one code point at a time, so the marks arrive after their letter. The field must
        // take them even when it already holds ten characters, while refusing the x that follows.
        foreach (var letter in typed.EnumerateRunes()) game.Post(new InputEvent.Typed($"{letter}"));
        game.Tap(Key.Enter);

        Assert.Equal(name, Utils.PlayerName);
        Assert.False(game.Shows<TextField>());
        // Labels that do not read tags show "</color>" literally. The text field's own labels are
        // excluded, which leaves the two places where the name is displayed.
        var literal = game.Scene.All<Label>().Where(label => !label.ReadsTags && label.Parent is not TextField);
        Assert.Equal(2, literal.Count(label => label.Text == name));
    }

    [Fact]
    public void Only_an_owned_hero_that_is_confirmed_becomes_the_avatar()
    {
        using var game = HomeGame.Start();
        GameControl.Instance.UnlockCharacter(CharacterId.Ombrix);
        game.Press("Profile");
        game.Press("Avatar");
        var locks = game.All<HeroPortrait>().Select(portrait => portrait.IsLocked).ToList();
        // False sorts before true, so an unchanged order means that the owned heroes come first.
        Assert.Equal(locks.Order(), locks);

        game.Press("Avatar Ombrix");
        // Leaves without Pick, so the choice of Ombrix must be dropped and the profile shown
        // again.
        game.Press("Back");
        Assert.Equal(CharacterId.Tavro, Utils.PlayerAvatar);
        Assert.True(game.Shows<ProfilerPanel>());

        game.Press("Avatar");
        game.Press("Avatar Ombrix");
        // TavroSix is locked: pressing it must not replace Ombrix, which Pick then confirms.
        game.Press("Avatar TavroSix");
        game.Press("Pick");
        Assert.Equal(CharacterId.Ombrix, Utils.PlayerAvatar);
    }
}
