namespace Tessaro.Engine.Canvas;

/// <summary>Is clicked when the pointer that pressed it lets go over it.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    internal override void OnReleased(bool isOverIt)
    {
        if (isOverIt && Interactable)
        {
            Clicked.InvokeGuarded();
        }
    }
}
