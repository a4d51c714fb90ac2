using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Workshop.Driving;

public sealed partial class Driver
{
    /// <summary>How long a control may take to come within reach, as panels open.</summary>
    const float Patience = 5;

    /// <summary>The controls that the player could press now.</summary>
    public IEnumerable<Control> Reachable => All<Control>().Where(Stage.Controls.CanReach);

    /// <summary>The texts of all live labels.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    public bool CanPress(string name) => Reach(name) is not null;

    /// <summary>Clicks a control by its name, first waiting for it and scrolling to it as a player would.</summary>
    public void Press(string name) => Click(Await(name).Centre);

    public void Click(Vector2 point)
    {
        Post(new InputEvent.PointerDown(InputEvent.Mouse, point));
        Post(new InputEvent.PointerUp(InputEvent.Mouse, point));
    }

    /// <summary>Puts a finger down on a control and keeps it there, an offset from the middle.</summary>
    public void Hold(string name, Vector2 offset = default, long finger = InputEvent.Mouse) =>
        Post(new InputEvent.PointerDown(finger, Await(name).Centre + offset));

    /// <summary>Lifts a finger, off every control.</summary>
    public void Lift(long finger = InputEvent.Mouse) => Post(new InputEvent.PointerUp(finger, -Vector2.One));

    /// <summary>Drags the mouse in a straight line, and lets go without stopping.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Post(new InputEvent.PointerDown(InputEvent.Mouse, from));
        for (int i = 1; i <= steps; i++) Post(new InputEvent.PointerMove(InputEvent.Mouse, Vector2.Lerp(from, to, (float)i / steps)));
        Post(new InputEvent.PointerUp(InputEvent.Mouse, to));
    }

    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void KeyDown(Key key) => Post(new InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Post(new InputEvent.KeyUp(key));

    /// <summary>Posts an event and runs the step that takes it.</summary>
    public void Post(InputEvent input)
    {
        Stage.Input.Post(input);
        Step();
    }

    Control Await(string name)
    {
        for (int steps = 0; steps < Patience * Time.StepsPerSecond; steps++)
        {
            if (Reach(name) is { } control) return control;

            ScrollTo(name);
            Step();
        }

        throw new DrivingException($"\"{name}\" can't be pressed; these can: {string.Join(", ", Reachable)}");
    }

    Control? Reach(string name) => All<Control>().FirstOrDefault(control => control.Name == name && Stage.Controls.CanReach(control));

    void ScrollTo(string name)
    {
        foreach (var list in All<ScrollView>())
        {
            if (list.Content.All<Control>().FirstOrDefault(control => control.IsLive && control.Name == name) is { } item) list.CentreOn(item);
        }
    }
}
