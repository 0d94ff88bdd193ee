using Tessaro.Engine.Input;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>Takes the pointers that hit its rectangle. By itself it only keeps them from what lies behind.</summary>
[Requires(typeof(RectTransform))]
public class PointerTarget : Component
{
    /// <summary>The pointer that pressed it and has not let go; it answers to no other meanwhile.</summary>
    internal Pointer? HeldBy { get; private set; }

    internal bool IsHovered { get; set; }

    internal virtual float Brightness => 1;

    internal virtual float Opacity => 1;

    internal void Press(Pointer pointer)
    {
        HeldBy = pointer;
        OnHeld(pointer.Position);
    }

    internal void Release(bool isOverIt)
    {
        if (HeldBy is not null)
        {
            HeldBy = null;
            OnReleased(isOverIt);
        }
    }

    /// <summary>The pointer has pressed, or has moved while pressed.</summary>
    internal virtual void OnHeld(Vector2 screenPosition)
    {
    }

    internal virtual void OnReleased(bool isOverIt)
    {
    }

    protected override void OnDisable() => Release(isOverIt: false);
}
