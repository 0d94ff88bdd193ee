using Tessaro.Engine.Content;

namespace Tessaro.Engine.Canvas;

/// <summary>A control that shows when it is hovered, pressed or out of use.</summary>
public abstract class Selectable : PointerTarget
{
    [Authored]
    public bool Interactable { get; set; } = true;

    internal override float Brightness => !Interactable ? 0.8f : HeldBy is not null ? 0.82f : IsHovered ? 1.18f : 1;

    internal override float Opacity => Interactable ? 1 : 0.35f;
}
