namespace Tessaro.Engine.Canvas;

/// <summary>The value-changed event of a control, as an object that can be handed to a binding.</summary>
public sealed class ValueEvent<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value) => _listeners.InvokeGuarded(value);
}
