namespace TenBanners.Engine.Scenes;

/// <summary>The life that nodes and components share: created, enabled, started, stepped, disabled, destroyed.</summary>
public abstract class Behaviour
{
    bool _created;

    /// <summary>The node that this is, or sits on.</summary>
    public abstract Node Owner { get; }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: switched on, like all above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The length of this step here: real under a node that ignores the time scale, scaled elsewhere.</summary>
    public float Delta => Owner.RunsInRealTime ? Time.FixedStep : Time.Delta;

    /// <summary>When <see cref="OnStep"/> runs.</summary>
    protected internal virtual Phase Phase => Phase.Behaviours;

    internal bool HasStarted { get; set; }

    /// <summary>The place in the scheduler's step list, or -1.</summary>
    internal int StepSlot { get; set; } = -1;

    /// <summary>Counts the disablings, by which a routine learns that it was cut off.</summary>
    internal int Spell { get; private set; }

    private protected abstract bool ShouldLive { get; }

    /// <summary>Runs the steps up to their first wait now, and the rest as they fall due, until this is disabled.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Current.Scheduler.Start(new Routine(this, steps.GetEnumerator()));

    /// <summary>Runs once, at the moment of the first activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the beginning of the first step after the first activation, in creation order.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs the callbacks that are due. They may switch this again, so the wish is read anew after each.</summary>
    internal void Sync()
    {
        if (!_created && ShouldLive)
        {
            _created = true;
            OnCreate();
        }

        if (IsLive == (ShouldLive && !IsDestroyed)) return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Stage.Current.Scheduler.Enrol(this);
            OnEnable();
        }
        else
        {
            Spell++;
            Stage.Current.Scheduler.Dismiss(this);
            OnDisable();
        }
    }

    internal void Perish()
    {
        IsDestroyed = true;
        if (_created) OnDestroy();
    }
}
