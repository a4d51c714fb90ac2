using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>Makes a carousel of a scroll view over a <see cref="Stack"/>: it settles on an item, which grows.</summary>
public sealed class ScrollerSnap : Component
{
    /// <summary>A fling that has slowed to this is caught.</summary>
    const float CatchSpeed = 200;

    const float FocusRange = 1000;
    const float ArrivalDistance = 1;

    readonly List<SnapItem> _snapItems = [];
    ScrollView? _scrollRect;
    ScrollState _state;
    float _childSize;
    float _speedSnap;
    float _target;
    int _focusItem;

    /// <summary>Whether the first item stands at the right or the bottom.</summary>
    public bool BeginsAtEnd { get; init; }

    public float SpeedSnap { get; init; } = 2;

    public float SpeedScale { get; init; } = 5;

    public int Spacing { get; init; }

    public Vector2 OriginScale { get; init; } = new(0.8f);

    public Vector2 TargetScale { get; init; } = Vector2.One;

    /// <summary>Told the index of each item that comes to the middle.</summary>
    public Callback<int>? OnChangeValue { get; set; }

    /// <summary>The view could not be set up, and is left alone.</summary>
    public bool Error { get; private set; }

    /// <summary>Glides to an item; before the first frame, chooses the one to start on.</summary>
    public void JumpToItem(int id)
    {
        _focusItem = id;
        if (_scrollRect is { } view) Snap(view, MathF.Abs(view.Offset - _snapItems[id].Offset));
    }

    public void JumpToFirstItem()
    {
        if (_scrollRect is { } view) RestOn(view, 0);
    }

    protected override void OnStart()
    {
        if (Node.Get<ScrollView>() is not { Content.Children: [Widget first, ..] } view)
        {
            Fail("Content Scroll Be Null");
        }
        else if (view.Content is not Stack layout || layout.Axis != view.Axis)
        {
            Fail($"Could not find {view.Axis}LayoutGroup");
        }
        else
        {
            _childSize = first.Size[(int)view.Axis];
            LayOut(view, layout);
            view.Pressed += () => (_state, view.Elastic) = (ScrollState.Static, true);
            view.Released += () => _state = ScrollState.Drug;
            _scrollRect = view;
            RestOn(view, _focusItem);
        }
    }

    protected override void OnStep()
    {
        if (_scrollRect is not { } view) return;

        FocusNearest(view.Offset);
        foreach (var item in _snapItems)
        {
            if (item.State == ScaleState.Static) continue;

            item.Approach(item.State == ScaleState.ScaleUp ? TargetScale : OriginScale, Math.Min(SpeedScale * Delta, 1));
        }

        if (_state == ScrollState.Drug && MathF.Abs(view.Velocity) <= CatchSpeed)
        {
            Snap(view, _childSize - MathF.Abs(view.Offset - _snapItems[_focusItem].Offset));
        }

        if (_state == ScrollState.Focus) Glide(view);
    }

    void Fail(string message)
    {
        Log.Error(message);
        Error = true;
    }

    /// <summary>Pads both ends, so that the first and the last item can stand in the middle.</summary>
    void LayOut(ScrollView view, Stack layout)
    {
        float pad = MathF.Truncate((view.Bounds.Size[(int)view.Axis] - _childSize) / 2);
        layout.Spacing = Spacing;
        layout.Padding = view.Axis == Axis.Horizontal
            ? layout.Padding with { Left = pad, Right = pad }
            : layout.Padding with { Top = pad, Bottom = pad };
        var children = layout.Children.OfType<Widget>().ToList();
        foreach (var (index, child) in children.Index())
        {
            if (BeginsAtEnd) layout.Insert(0, child);
            int place = BeginsAtEnd ? children.Count - 1 - index : index;
            _snapItems.Add(new SnapItem(child, place * (_childSize + Spacing)));
        }

        layout.Arrange();
    }

    void RestOn(ScrollView view, int index)
    {
        _focusItem = index;
        Stop(view, _snapItems[index].Offset);
        foreach (var item in _snapItems) item.Rest(OriginScale);
        _snapItems[index].Rest(TargetScale);
        OnChangeValue?.Invoke(index);
    }

    void FocusNearest(float offset)
    {
        var (nearest, least) = (0, FocusRange);
        for (int i = 0; i < _snapItems.Count; i++)
        {
            float distance = MathF.Abs(offset - _snapItems[i].Offset);
            if (distance <= least) (nearest, least) = (i, distance);
        }

        if (nearest == _focusItem) return;

        _snapItems[_focusItem].State = ScaleState.ScaleDown;
        _snapItems[nearest].State = ScaleState.ScaleUp;
        _focusItem = nearest;
        OnChangeValue?.Invoke(nearest);
    }

    void Snap(ScrollView view, float urge)
    {
        // A fling may be caught far past an end, where the urge would turn into a push away.
        (_state, _target, _speedSnap) = (ScrollState.Focus, _snapItems[_focusItem].Offset, Math.Max(urge, 0) * SpeedSnap / 100);
        view.Elastic = false;
    }

    void Glide(ScrollView view)
    {
        view.Offset = float.Lerp(view.Offset, _target, Math.Min(Delta * (_speedSnap + SpeedSnap / 2), 1));
        if (MathF.Abs(view.Offset - _target) <= ArrivalDistance) Stop(view, _target);
    }

    void Stop(ScrollView view, float offset) =>
        (_state, view.Offset, view.Velocity, view.Elastic) = (ScrollState.Static, offset, 0, true);
}
