/*
 * Turns a JSON input map into maps, bindings, actions and control schemes, and registers the
 * actions with the input system of the world that is current at construction. Enumerating the
 * collection walks the actions map by map, and lookup, registration and removal all rely on that
 * order or reach. The maps start disabled, so a caller has to enable them before their actions
 * respond. The binding mask and device list are read by the actions when they bind, which is why
 * changing either asks the system to rebind.
 */
using System.Collections;
using System.Text.Json;

namespace Tessaro.Engine.Input;

/// <summary>An input map parsed from JSON. It listens to the current world's devices until it is disposed.</summary>
public sealed class ActionCollection : IActionCollection, IDisposable
{
    /// <summary>
    /// Kept from construction, so that disposal removes the actions from the same system even if
    /// another world is current by then.
    /// </summary>
    private readonly InputSystem _system = World.Current.Input;

    public ActionCollection(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Name = Text(root, "name");
        Maps = Each(root, "maps", ReadMap);
        ControlSchemes = Each(root, "controlSchemes", ReadScheme);
        // Enumeration goes through Maps, so this has to come after Maps is assigned.
        foreach (var action in this)
        {
            _system.Add(action);
        }
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>If set, only the bindings that it selects are live.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            // Actions hold on to the controls they found at their last Bind, so a new mask has no
            // effect on them until they bind again.
            _system.Rebind();
        }
    }

    /// <summary>If set, only these devices drive the actions.</summary>
    public IReadOnlyList<DeviceId>? Devices
    {
        get;
        set
        {
            field = value;
            _system.Rebind();
        }
    }

    /// <exception cref="KeyNotFoundException">There is no such map.</exception>
    public ActionMap this[string name] => Maps.FirstOrDefault(map => map.Name == name)
        ?? throw new KeyNotFoundException($"{Name} has no map {name}.");

    public bool Contains(InputAction action) => action.Map.Collection == this;

    public void Enable() => Maps.ToList().ForEach(map => map.Enable());

    public void Disable() => Maps.ToList().ForEach(map => map.Disable());

    /// <summary>
    /// The first action in map order that matches in any of the three ways wins. When two maps
    /// share an action name, the bare name finds the one in the earlier map; the form with the
    /// slash tells them apart.
    /// </summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(a => nameOrId == a.Id || nameOrId == a.Name || nameOrId == $"{a.Map.Name}/{a.Name}")
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"{Name} has no action {nameOrId}.") : null);

    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        foreach (var candidate in this)
        {
            // The index counts only this action's bindings, not the whole map's. If a map binds
            // Move, Jump, Jump and the mask selects the last, the result is 1, not 2.
            var index = candidate.Map.Bindings.Where(b => b.Action == candidate.Name).ToList().FindIndex(mask.Selects);
            if (index >= 0)
            {
                action = candidate;
                return index;
            }
        }

        action = null;
        return -1;
    }

    public IEnumerator<InputAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        // Disabling comes first, so that actions under way are cancelled and their handlers told
        // before the system lets go of them.
        Disable();
        foreach (var action in this)
        {
            _system.Remove(action);
        }
    }

    /// <summary>
    /// GetProperty throws if the property is missing, so every field read here must be present in
    /// the JSON, even where its text is empty.
    /// </summary>
    private static string Text(JsonElement owner, string name) => owner.GetProperty(name).GetString()!;

    private static bool Flag(JsonElement owner, string name) => owner.GetProperty(name).GetBoolean();

    /// <summary>
    /// The spread reads all elements into an array at once; a lazy query would outlive the
    /// JsonDocument, which is disposed when the constructor ends.
    /// </summary>
    private static T[] Each<T>(JsonElement owner, string name, Func<JsonElement, T> read) =>
        [.. owner.GetProperty(name).EnumerateArray().Select(read)];

    private static InputBinding ReadBinding(JsonElement binding) => new()
    {
        Name = Text(binding, "name"),
        Id = Text(binding, "id"),
        Path = Text(binding, "path"),
        Groups = Text(binding, "groups"),
        Action = Text(binding, "action"),
        IsComposite = Flag(binding, "isComposite"),
        IsPartOfComposite = Flag(binding, "isPartOfComposite"),
    };

    private static ControlScheme ReadScheme(JsonElement scheme) => new(
        Text(scheme, "name"),
        Text(scheme, "bindingGroup"),
        Each(scheme, "devices", device =>
            new ControlScheme.Device(Text(device, "devicePath"), Flag(device, "isOptional"), Flag(device, "isOR"))));

    private ActionMap ReadMap(JsonElement written)
    {
        // The map is made before its actions because each of them takes it as its owner; Actions
        // is filled in afterwards.
        var map = new ActionMap(this, Text(written, "name")) { Bindings = Each(written, "bindings", ReadBinding) };
        map.Actions = Each(written, "actions", action => new InputAction(map)
        {
            Name = Text(action, "name"),
            Id = Text(action, "id"),
            Type = Enum.Parse<ActionType>(Text(action, "type")),
            ExpectedControlType = Text(action, "expectedControlType"),
            NeedsHold = Text(action, "interactions") == "Hold",
            InitialStateCheck = Flag(action, "initialStateCheck"),
        });
        return map;
    }
}
