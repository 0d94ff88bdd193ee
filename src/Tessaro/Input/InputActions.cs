using System.Collections;
using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>The game's input map, built in from InputActions.json. Both of its maps start disabled.</summary>
public sealed class InputActions : IActionCollection, IDisposable
{
    public InputActions()
    {
        using var json = new StreamReader(
            typeof(InputActions).Assembly.GetManifestResourceStream("InputActions.json")!);
        asset = new ActionCollection(json.ReadToEnd());
        Player = new PlayerActions(asset["Player"]);
        UI = new UIActions(asset["UI"]);
    }

    public ActionCollection asset { get; }

    public PlayerActions Player { get; }

    public UIActions UI { get; }

    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");

    public ControlScheme TouchScheme => field ??= Scheme("Touch");

    public ControlScheme JoystickScheme => field ??= Scheme("Joystick");

    public ControlScheme XRScheme => field ??= Scheme("XR");

    public InputBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }

    public IReadOnlyList<DeviceId>? devices { get => asset.Devices; set => asset.Devices = value; }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    public bool Contains(InputAction action) => asset.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.Dispose();

    private ControlScheme Scheme(string name) => asset.ControlSchemes.First(scheme => scheme.Name == name);
}
