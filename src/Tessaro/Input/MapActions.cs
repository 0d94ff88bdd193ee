using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>
/// What the wrappers of the two maps share: switching the map, and receivers that hear all of its actions.
/// </summary>
public abstract class MapActions<TReceiver>(ActionMap map)
    where TReceiver : class
{
    private readonly List<TReceiver> _receivers = [];

    public bool enabled => map.Enabled;

    public static implicit operator ActionMap(MapActions<TReceiver> actions) => actions.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is null || _receivers.Contains(receiver))
        {
            return;
        }

        _receivers.Add(receiver);
        foreach (var (action, handler) in HandlersOf(receiver))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        foreach (var (action, handler) in _receivers.Remove(receiver) ? HandlersOf(receiver) : [])
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes <paramref name="receiver"/> the only one.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        _receivers.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(receiver);
    }

    protected abstract (InputAction Action, Action<ActionContext> Handler)[] HandlersOf(TReceiver receiver);
}
