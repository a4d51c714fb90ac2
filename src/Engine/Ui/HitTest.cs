/*
 * Looks for the topmost solid widget under a point, and climbs from a node to an ancestor of a
 * given type. SearchCanvases walks the tree to the outermost canvases and keeps the hit with the
 * highest order, the later one on a tie; Search then goes down inside a canvas.
 */
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Ui;

/// <summary>Finds what the player would touch.</summary>
static class HitTest
{
    /// <summary>The topmost solid widget at a point of the screen.</summary>
    public static Widget? Topmost(Node root, Vector2 point)
    {
        (Widget? Widget, int Order) best = (null, int.MinValue);
        SearchCanvases(root, point, ref best);
        return best.Widget;
    }

    /// <summary>The node itself or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public static T? Enclosing<T>(Node? node) where T : Node => node is null ? null : node as T ?? Enclosing<T>(node.Parent);

    static void SearchCanvases(Node node, Vector2 point, ref (Widget? Widget, int Order) best)
    {
        if (!node.Active) return;

        if (node is not Canvas { Order: { } order } canvas)
        {
            for (int i = 0; i < node.Children.Count; i++) SearchCanvases(node.Children[i], point, ref best);
        }
        else if (order >= best.Order && Search(canvas, point) is { } hit)
        {
            best = (hit, order);
        }
    }

    static Widget? Search(Widget widget, Vector2 pointInParent)
    {
        // A matrix without an inverse, as at scale 0, leaves no area to touch.
        if (!widget.Active || !Matrix3x2.Invert(widget.LocalMatrix, out var inverse)) return null;

        var point = Vector2.Transform(pointInParent, inverse);
        if (widget.ClipsChildren && !widget.Contains(point)) return null;

        // Goes backwards, so later siblings win, and children win over the widget itself. A child
        // that isn't a Widget is passed over with its whole branch.
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i] is Widget child && Search(child, point) is { } hit) return hit;
        }

        return widget.Solid && widget.Contains(point) ? widget : null;
    }
}
