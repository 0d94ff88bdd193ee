using System.Reflection;
using System.Text.Json.Serialization;

namespace Tessaro.DataModels;

/// <summary>
/// Values that others can watch. Every assignment of a member goes down to its subscribers, changed or not, and a
/// control can write up into a member by name.
/// </summary>
public abstract class DataModelBase : IDisposable
{
    private readonly Dictionary<string, Delegate?> _callbacks = [];
    private readonly List<Action> _upwardDisposeActions = [static () => { }];
    private bool _debugMode;
    private bool _bindingsOff;
    protected readonly OrderedDictionary<string, Func<object?>> Getters = [];
    protected readonly Dictionary<string, Action<object?>> Setters = [];
    private bool _ready;
    public readonly Accessor<bool> ReadyAccessor;

    protected DataModelBase() => ReadyAccessor = Register(nameof(Ready), () => Ready, value => Ready = value);

    /// <summary>False while the model is being filled, which lets subscribers tell that from later changes.</summary>
    [JsonIgnore]
    public bool Ready { get => _ready; set => SendDownward(nameof(Ready), _ready = value); }

    private string Prefix => $"[{GetType().Name}]";

    public void SetValue<T>(string memberName, T value)
    {
        if (!Setters.TryGetValue(memberName, out var setter))
        {
            Log.Error($"{Prefix} Not found member with name {memberName} while trying to set its value");
            return;
        }

        if (_debugMode)
        {
            Log.Info($"{Prefix} Received upwards {memberName} = {TextOf(value)}");
        }

        setter(value);
    }

    /// <summary>Subscribes a callback and calls it at once with the current value, also while paused.</summary>
    public void AddDownwardBinding(string memberName, Delegate callback)
    {
        _callbacks[memberName] = Delegate.Combine(_callbacks.GetValueOrDefault(memberName), callback);
        if (Getters.TryGetValue(memberName, out var getter))
        {
            Call(callback, getter());
        }
    }

    /// <summary>Takes the callback's last occurrence out of every member that holds it.</summary>
    public void RemoveDownwardBinding(Delegate callback)
    {
        foreach (var (name, callbacks) in _callbacks.Where(e => e.Value?.GetType() == callback.GetType()).ToList())
        {
            _callbacks[name] = Delegate.Remove(callbacks, callback);
        }
    }

    public void InvokeDownwardBinding(string memberName)
    {
        if (Getters.TryGetValue(memberName, out var getter))
        {
            SendDownward(memberName, getter());
        }
        else
        {
            Log.Error(
                $"{Prefix} Not found member with name {memberName} while trying to invoke its downward bindings!");
        }
    }

    public void InvokeAllDownwardsBindings()
    {
        foreach (var (name, getter) in Getters)
        {
            SendDownward(name, getter());
        }
    }

    public void AddUpwardDisposeAction(Action action) => _upwardDisposeActions.Add(action);

    /// <summary>While paused, assignments store their values but tell nobody, then or later.</summary>
    public void PauseBindings(bool pause) => _bindingsOff = pause;

    /// <summary>Switches the trace of every send and every upward write.</summary>
    public void SetDebugMode(bool value) => _debugMode = value;

    /// <summary>Undoes the upward bindings.</summary>
    public virtual void Dispose() => _upwardDisposeActions.ForEach(action => action());

    /// <summary>
    /// Makes a member reachable by name. The setter must go through the property, so that it notifies.
    /// </summary>
    protected Accessor<T> Register<T>(string memberName, Func<T> getter, Action<T> setter)
    {
        Getters[memberName] = () => getter();
        Setters[memberName] = value => setter((T)value!);
        return new Accessor<T>(this, memberName);
    }

    protected void SendDownward<T>(string memberName, T value) =>
        ((Action<T>?)BeginSend(memberName, value))?.Invoke(value);

    protected void SendDownward(string memberName, object? value)
    {
        if (BeginSend(memberName, value) is { } callbacks)
        {
            Call(callbacks, value);
        }
    }

    private static void Call(Delegate callback, object? value) => callback.GetType()
        .GetMethod(nameof(Action.Invoke))!
        .Invoke(callback, BindingFlags.DoNotWrapExceptions, null, [value], null);

    private static string? TextOf(object? value) => value is Vector2 v ? $"({v.X:F2}, {v.Y:F2})" : value?.ToString();

    /// <summary>Traces a send and returns who is to hear it.</summary>
    private Delegate? BeginSend<T>(string memberName, T value)
    {
        if (_bindingsOff)
        {
            return null;
        }

        if (_debugMode)
        {
            Log.Info($"{Prefix} Send downwards {memberName} = {TextOf(value)}");
        }

        return _callbacks.TryGetValue(memberName, out var callbacks) ? callbacks : null;
    }
}
