/*
 * Checks when components and routines of a scene wake, start, sleep and end. Each test drives its
 * own game, and Witness components write every callback into the shared _calls list, so a single
 * sequence shows the order across nodes. TakeCalls empties that list between phases, so that the
 * next assertion sees only what came after.
 */
namespace TenBanners.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly Driver _game = new();
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_template_sleeps_until_it_is_shown_and_starts_on_the_next_frame_in_creation_order()
    {
        var late = _game.Scene.Add(new Node { Active = false });
        late.Attach(new Witness("late", _calls));
        Assert.Empty(_calls);

        _game.Scene.Attach(new Witness("early", _calls));
        late.Active = true;
        Assert.Equal(["early create", "early enable", "late create", "late enable"], TakeCalls());

        // Both starts come before either step, so a component may rely in its first step on its
        // neighbours having started.
        _game.Step();
        Assert.Equal(["early start", "late start", "early step", "late step"], TakeCalls());

        // Hiding and showing again calls disable and enable at once but no second start, and a
        // destroyed node is disabled first.
        late.Active = false;
        late.Active = true;
        late.Destroy();
        _game.Step();
        Assert.Equal(["late disable", "late enable", "late disable", "late destroy", "early step"], TakeCalls());
    }

    [Fact]
    public void A_routine_may_start_just_before_its_node_is_shown_and_ends_when_it_is_hidden()
    {
        var node = _game.Scene.Add(new Node { Active = false });
        node.Run(Tick());
        node.Active = true;
        // One second holds two waits of 0.5, hence two ticks.
        _game.Wait(1);
        Assert.Equal(2, _calls.Count);

        // Hiding ends the routine for good: had it merely slept, the next second would add ticks.
        node.Active = false;
        node.Active = true;
        _game.Wait(1);
        Assert.Equal(2, _calls.Count);

        IEnumerable<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                _calls.Add("tick");
            }
        }
    }

    [Fact]
    public void A_scene_waits_for_leave_to_activate_and_the_old_one_goes_first_with_all_that_it_started()
    {
        _game.Stage.Scenes.Register(new Scene("Next", scene => scene.Attach(new Witness("new", _calls))));
        _game.Scene.Attach(new Witness("old", _calls)).After(5, () => _calls.Add("too late"));
        Time.Scale = 0.3f;

        var load = _game.Stage.Scenes.LoadAsync("Next");
        _game.Wait(1);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.DoesNotContain("new create", TakeCalls());

        load.AllowActivation = true;
        // Six seconds outlast the five-second timer, so "too late" would be heard if the old
        // scene's timers survived it.
        _game.Wait(6);
        // Distinct folds the repeated "new step" of each frame into one. No "old step" appears, so
        // the old scene is gone before it could step again.
        Assert.Equal(["old disable", "old destroy", "new create", "new enable", "new start", "new step"], _calls.Distinct());
        Assert.Equal(1, Time.Scale);
    }

    string[] TakeCalls()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnStep() => calls.Add($"{name} step");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
