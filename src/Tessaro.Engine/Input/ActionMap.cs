namespace Tessaro.Engine.Input;

/// <summary>Actions that are switched on and off together, with their bindings. It starts disabled.</summary>
public sealed class ActionMap
{
    internal ActionMap(ActionCollection collection, string name) => (Collection, Name) = (collection, name);

    public ActionCollection Collection { get; }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions { get; internal set; } = [];

    public IReadOnlyList<InputBinding> Bindings { get; internal init; } = [];

    public bool Enabled { get; private set; }

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public InputAction this[string name] => Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The input map {Name} has no action {name}.");

    public void Enable()
    {
        if (Enabled)
        {
            return;
        }

        Enabled = true;
        foreach (var action in Actions)
        {
            action.OnEnabled();
        }
    }

    /// <summary>Cancels the actions that are under way, so that nothing stays held.</summary>
    public void Disable()
    {
        Enabled = false;
        foreach (var action in Actions)
        {
            action.OnDisabled();
        }
    }
}
