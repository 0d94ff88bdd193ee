/*
 * Keeps the list of canvases and walks their trees from back to front, once to paint and once to
 * find the target under a pointer. Both walks lay out children through ActiveChild and Within, so
 * what is hit matches where it is drawn. Handle takes pointer changes, looks up the target with
 * TargetAt, and keeps the hover and press state between calls.
 */
using Tessaro.Engine.Input;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>Walks the canvases in sibling order, to paint them and to find what a pointer is on.</summary>
public sealed class CanvasSystem
{
    // World canvases come first, so that they lie behind the screen's.
    private readonly List<CanvasRoot> _roots = [];
    /// <summary>
    /// An entry counts only while the target's HeldBy still names that pointer.
    /// </summary>
    private readonly Dictionary<Pointer, PointerTarget> _pressed = [];
    private PointerTarget? _hovered;

    public void Paint(ICanvasPainter painter)
    {
        foreach (var root in _roots)
        {
            if (root.IsActiveAndEnabled && root.Frame is { } frame)
            {
                Paint(painter, root.SceneObject, frame, 1, 1);
            }
        }
    }

    /// <summary>The frontmost target at a position in pixels. Canvases in the world take no pointers.</summary>
    public PointerTarget? TargetAt(Vector2 position)
    {
        PointerTarget? hit = null;
        foreach (var root in _roots)
        {
            if (root is ScreenCanvas { IsActiveAndEnabled: true, Frame: { } frame })
            {
                // A later canvas lies in front, so its hit replaces an earlier one, while a miss
                // keeps what was found.
                hit = TargetAt(position, root.SceneObject, frame) ?? hit;
            }
        }

        return hit;
    }

    /// <summary>
    /// Each new world canvas goes to the very front of the list, and so behind the world canvases
    /// already there.
    /// </summary>
    internal void Add(CanvasRoot root) => _roots.Insert(root is WorldCanvas ? 0 : _roots.Count, root);

    internal void Remove(CanvasRoot root) => _roots.Remove(root);

    internal void Handle(Pointer pointer, PointerChange change)
    {
        // A lost pointer is over nothing, so the release below can't count as a click.
        var under = change == PointerChange.Lost ? null : TargetAt(pointer.Position);
        if (pointer.Hovers)
        {
            // Cleared before it is set, so that a target the pointer stays on ends up hovered.
            _hovered?.IsHovered = false;
            _hovered = under;
            _hovered?.IsHovered = true;
        }

        // A target that was switched off meanwhile has let go of the pointer by itself.
        var held = _pressed.TryGetValue(pointer, out var pressed) && pressed.HeldBy == pointer ? pressed : null;
        switch (change)
        {
            // A target already held by one pointer ignores a press by a second.
            case PointerChange.Pressed when under is { HasStarted: true, HeldBy: null }:
                _pressed[pointer] = under;
                under.Press(pointer);
                break;
            case PointerChange.Moved:
                held?.OnHeld(pointer.Position);
                break;
            case PointerChange.Released or PointerChange.Lost:
                _pressed.Remove(pointer);
                held?.Release(isOverIt: held == under);
                break;
        }
    }

    private static void Paint(ICanvasPainter painter, SceneObject node, Frame frame, float alpha, float brightness)
    {
        var target = node.Get<PointerTarget>();
        // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 paints at 0.25.
        // At 0 the whole branch is skipped, though TargetAt takes no account of alpha.
        alpha *= (node.Get<CanvasGroup>()?.Alpha ?? 1) * (target?.Opacity ?? 1);
        brightness *= target?.Brightness ?? 1;
        if (alpha <= 0)
        {
            return;
        }

        if (node.Get<Image>() is { Enabled: true } image)
        {
            painter.Paint(image, frame, alpha, brightness);
        }

        if (node.Get<TextLabel>() is { Enabled: true } label)
        {
            painter.Paint(label, frame, alpha);
        }

        // Only children that ActiveChild accepts use up a place, so a hidden one leaves no gap in
        // a grid.
        for (var (i, place) = (0, 0); i < node.Transform.Children.Count; i++)
        {
            if (ActiveChild(node, i) is { } child)
            {
                Paint(painter, child.SceneObject, child.Within(frame, place++), alpha, brightness);
            }
        }
    }

    private static PointerTarget? TargetAt(Vector2 position, SceneObject node, Frame frame)
    {
        // This shuts out the whole branch, including any group below that does block pointers.
        if (node.Get<CanvasGroup>() is { BlocksPointer: false })
        {
            return null;
        }

        // A miss here doesn't end the search, since children may reach outside their parent's
        // rectangle.
        var hit = node.Get<PointerTarget>() is { Enabled: true } own && frame.Rect.Contains(frame.FromScreen(position))
            ? own
            : null;
        for (var (i, place) = (0, 0); i < node.Transform.Children.Count; i++)
        {
            if (ActiveChild(node, i) is { } child)
            {
                // Children are painted over their parent and later siblings over earlier ones, so
                // the last hit wins.
                hit = TargetAt(position, child.SceneObject, child.Within(frame, place++)) ?? hit;
            }
        }

        return hit;
    }

    private static RectTransform? ActiveChild(SceneObject node, int index) =>
        node.Transform.Children[index].SceneObject is { IsActive: true } child ? child.Get<RectTransform>() : null;
}
