/*
 * Checks how buttons, a joystick, a scrolling list and a text field answer keys, fingers, the
 * wheel and typing. The constructor puts one button on a canvas and writes its events into _heard,
 * so a test reads the order of press, release and click from that list. Input goes through the
 * game's driver, which finds controls by name or position as a player would.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    readonly Driver _game = new();
    readonly Canvas _canvas = new("Screen", 0);
    readonly Button _button = new Button("Block") { Keys = [Key.S, Key.Down] }.At(100, 100, 200, 100);
    readonly List<string> _heard = [];

    public ControlTests()
    {
        _game.Scene.Add(_canvas).Add(_button);
        _button.Pressed += () => _heard.Add("down");
        _button.Released += () => _heard.Add("up");
        _button.Clicked += () => _heard.Add("click");
    }

    public static TheoryData<string> Obstacles => ["hidden", "locked", "covered"];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_within_one_frame_is_held_for_a_step_and_then_clicks()
    {
        // The press is queued without a frame of its own, so that it meets the release in the same
        // one.
        _game.Stage.Input.Post(new InputEvent.KeyDown(Key.S));
        _game.Post(new InputEvent.KeyUp(Key.S));
        Assert.True(_button.IsDown);

        _game.Step();
        Assert.Equal(["down", "up", "click"], _heard);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_control_out_of_reach_still_gets_its_release_but_no_new_press(string obstacle)
    {
        // The press comes before the obstacle, so its release must still be told, though without a
        // click. The tap and the click afterwards must add nothing.
        _game.KeyDown(Key.S);
        _button.Active = obstacle != "hidden";
        _button.Locked = obstacle == "locked";
        if (obstacle == "covered") _game.Scene.Add(new Canvas("Dialog", 1) { Solid = true });

        _game.KeyUp(Key.S);
        _game.Tap(Key.Down);
        _game.Click(_button.Centre);
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void A_button_stays_down_while_anything_holds_it_and_comes_up_when_the_window_loses_focus()
    {
        _game.KeyDown(Key.S);
        // The key and the finger hold the button independently, so letting go of the key alone
        // does not raise it. Losing focus drops the finger as well, and that is no click.
        _game.Hold("Block", finger: 7);
        _game.KeyUp(Key.S);
        Assert.Equal(["down"], _heard);

        _game.Post(new InputEvent.Focus(false));
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void A_joystick_follows_its_newest_key_and_a_finger()
    {
        var stick = _canvas.Add(new Joystick("Stick", [Key.A], [Key.D]).At(600, 600, 200, 200));
        _game.KeyDown(Key.D);
        // D is still held, yet the later A wins. When A is let go, D counts again.
        _game.KeyDown(Key.A);
        Assert.Equal(-1, stick.Horizontal);

        _game.KeyUp(Key.A);
        Assert.Equal(1, stick.Horizontal);

        _game.KeyUp(Key.D);
        _game.Hold("Stick", new Vector2(-30, 0));
        Assert.Equal(-0.5f, stick.Horizontal, precision: 3);
    }

    [Fact]
    public void A_drag_from_a_row_scrolls_without_clicking_glides_on_and_comes_to_rest_within_the_ends()
    {
        var rows = new Stack(Axis.Vertical, spacing: 10);
        var list = _canvas.Add(new ScrollView("List", Axis.Vertical, rows).At(0, 0, 400, 500));
        rows.Add(_button);
        for (int i = 0; i < 9; i++) rows.Add(new Widget().Sized(200, 100));
        _game.Step();
        // Ten rows of 100 and nine gaps of 10 make 1090, less the 500 in view.
        Assert.Equal(590, list.MaxOffset);

        _game.Drag(_button.Centre + new Vector2(0, 40), _button.Centre - new Vector2(0, 160), steps: 4);
        float atRelease = list.Offset;
        _game.Wait(3);
        Assert.Equal(["down", "up"], _heard);
        // The glide must add at least 50 to where the finger let go, and stop at the end of the
        // list.
        Assert.InRange(list.Offset, atRelease + 50, 590);
        Assert.False(_game.CanPress("Block"));

        _game.Post(new InputEvent.Wheel(list.Centre, Notches: 10));
        _game.Wait(3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_field_takes_the_keyboard_and_erases_whole_letters()
    {
        var field = _canvas.Add(new TextField("Name", new TextStyle(Typeface.Text, 30, Colour.White)).At(600, 100, 400, 80));
        field.Submitted += () => _heard.Add(field.Text);
        _game.Press("Name");
        // The last letter is an e with two combining marks, three chars in all, and a single
        // Backspace must take all of them.
        _game.Post(new InputEvent.Typed("Lê e\u0302\u0301"));
        // S is also the button's key: nothing from the button may be heard while the field has the
        // keyboard.
        _game.Tap(Key.S);
        _game.Tap(Key.Backspace);
        _game.Tap(Key.Enter);
        Assert.Equal(["Lê "], _heard);
    }
}
