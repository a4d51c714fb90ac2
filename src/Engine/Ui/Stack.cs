using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>Lines its active children up along an axis, and takes the size that they need.</summary>
public class Stack(Axis axis, float spacing = 0) : Widget
{
    public Axis Axis { get; } = axis;
    public float Spacing { get; set; } = spacing;
    public Insets Padding { get; set; }

    /// <summary>How many children stand abreast; more than one makes a grid, whose cells should be of one size.</summary>
    public int Lanes { get; set; } = 1;

    protected internal override Scenes.Phase Phase => Scenes.Phase.Camera;

    /// <summary>Places the children now. It happens by itself late in every step.</summary>
    public void Arrange()
    {
        var (along, across) = ((int)Axis, 1 - (int)Axis);
        var cell = LargestChild();
        var (pen, end) = (Padding.Start, Padding.Start);
        int lane = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child) continue;

            var room = Lanes > 1 ? cell : cell.WithElement(along, child.Size[along]);
            child.Anchors = default;
            child.Position = pen + (room - child.Size) / 2 + child.Size * child.Pivot;
            end = Vector2.Max(end, pen + room);

            lane = (lane + 1) % Lanes;
            pen[across] = Padding.Start[across] + lane * (cell[across] + Spacing);
            if (lane == 0) pen[along] += room[along] + Spacing;
        }

        Size = end + Padding.End - Frame.Size * Anchors.Size;
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnStep() => Arrange();

    Vector2 LargestChild()
    {
        var largest = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child) largest = Vector2.Max(largest, child.Size);
        }

        return largest;
    }
}
