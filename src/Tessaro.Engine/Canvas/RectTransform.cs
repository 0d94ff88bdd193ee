using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>
/// An object's rectangle on a canvas. The object's local position is the rectangle's offset from its anchor, and its
/// local scale applies about the anchor. Nothing is cached, so nothing goes stale when the window changes.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>
    /// The point, from (0, 0) at the bottom left to (1, 1), that lies on the same point of the parent.
    /// </summary>
    [Authored]
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Without a size, the rectangle fills its parent, or its place in the parent's layout.</summary>
    [Authored]
    public Vector2? Size { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The rectangle in its own units, around the anchor.</summary>
    public Rect Rect => Locate().Rect;

    /// <summary>Where the middle of the rectangle is, in pixels.</summary>
    public Vector2 ScreenCentre => Vector2.Transform(Rect.Centre, Locate().ToScreen);

    /// <summary>Takes a point in pixels into the units of <see cref="Rect"/>.</summary>
    public Vector2 FromScreen(Vector2 point) => Locate().FromScreen(point);

    internal Frame Within(Frame parent, int place)
    {
        var slot = Transform.Parent?.SceneObject.Get<GridLayout>()?.Slot(parent.Rect, place) ?? parent.Rect;
        var size = Size ?? slot.Size;
        var toParent = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2())
            * Matrix3x2.CreateTranslation(slot.Min + slot.Size * Anchor + AnchoredPosition);
        return new Frame(new Rect(-size * Anchor, size), toParent * parent.ToScreen);
    }

    private Frame Locate()
    {
        if (Transform.Parent?.SceneObject.Get<RectTransform>() is not { } parent)
        {
            return SceneObject.Get<CanvasRoot>()?.Frame ?? Within(new Frame(default, Matrix3x2.Identity), 0);
        }

        var place = parent.Transform.Children
            .TakeWhile(sibling => sibling != Transform)
            .Count(sibling => sibling.SceneObject.IsActive);
        return Within(parent.Locate(), place);
    }
}
