/*
 * Checks the input actions by posting device events to the world's input, with no device involved.
 * Send posts events and steps one frame, in which they lead to actions, and the constructor's
 * handlers collect the contexts in _heard. The tests then compare the phases, the names of the
 * actions or the last value. Actions report only while their map is enabled, so most tests enable
 * one before they send anything.
 */
using Tessaro.Engine.Input;

namespace Tessaro.Tests.Input;

public sealed class InputTests : WorldTest
{
    private static readonly DeviceId Gamepad = new(DeviceLayout.Gamepad);

    private readonly InputActions _input;
    private readonly List<ActionContext> _heard = [];

    public InputTests()
    {
        _input = new InputActions();
        // The actions of both maps are listened to and the phases go into one list, which keeps
        // their order across actions and shows a call that no test expected.
        foreach (var action in _input)
        {
            action.Started += _heard.Add;
            action.Performed += _heard.Add;
            action.Canceled += _heard.Add;
        }
    }

    /// <summary>
    /// The last argument names the actions in the order they are heard. An action can report
    /// several phases for one press, so repeated names are dropped before the comparison.
    /// </summary>
    [Theory]
    [InlineData(DeviceLayout.Keyboard, "enter", "Attack Submit")]
    [InlineData(DeviceLayout.Keyboard, "escape", "Back Cancel")]
    [InlineData(DeviceLayout.Keyboard, "leftArrow", "Move Navigate")]
    [InlineData(DeviceLayout.Mouse, "backButton", "Back")]
    [InlineData(DeviceLayout.Mouse, "position", "Point Look")]
    [InlineData(DeviceLayout.Touchscreen, "touch7/press", "Click")]
    [InlineData(DeviceLayout.Pen, "tip", "Click")]
    [InlineData(DeviceLayout.Gamepad, "dpad/up", "Inventory Navigate")]
    [InlineData(DeviceLayout.Gamepad, "rightStick", "Look Navigate")]
    [InlineData(DeviceLayout.Gamepad, "buttonEast", "Crouch Cancel")]
    [InlineData(DeviceLayout.Joystick, "hat/left", "Look")]
    [InlineData(DeviceLayout.XRController, "thumbstick", "Move")]
    [InlineData(DeviceLayout.XRController, "trigger", "Sprint Click")]
    public void Paths_usages_and_wildcards_lead_each_control_to_its_actions(DeviceLayout layout, string control, string actions)
    {
        _input.Enable();
        Send(DeviceEvent.Button(new DeviceId(layout), control, true));

        Assert.Equal(actions.Split(' '), _heard.Select(context => context.Action.Name).Distinct());
    }

    [Fact]
    public void A_tap_within_one_frame_counts_once_the_map_is_enabled()
    {
        // A tap before the map is enabled is lost and must not be made up for later.
        Send(Key("enter", true), Key("enter", false));
        Assert.Empty(_heard);

        _input.Player.Enable();
        // All three events fall in one frame, yet none is merged: the press gives Started and
        // Performed, the release Canceled, and the second press Started and Performed again.
        Send(Key("enter", true), Key("enter", false), Key("enter", true));

        Assert.Equal("Started Performed Canceled Started Performed", Phases());
    }

    [Fact]
    public void A_hold_starts_at_the_press_and_is_performed_later()
    {
        _input.Player.Enable();
        // This key's action needs to be held. The press alone gives Started, and Performed comes
        // in the course of the second that follows.
        Send(Key("e", true));
        Assert.Equal("Started", Phases());

        Run(1);
        Send(Key("e", false));
        Assert.Equal("Started Performed Canceled", Phases());
    }

    [Fact]
    public void Keys_held_before_enabling_are_taken_up_and_two_are_no_faster_than_one()
    {
        // Only the direction is taken up on enabling: the single pair of phases belongs to Move,
        // and the held enter starts no attack. Enabling a second time must not report the keys
        // again.
        Send(Key("w", true), Key("d", true), Key("enter", true));
        _input.Player.Enable();
        Step();
        _input.Player.Enable();
        Step();

        Assert.Equal("Started Performed", Phases());
        // Up and right together would be (1, 1) with a length of 1.41. Scaled to length 1, each
        // part is 1 / √2, about 0.7071.
        Near.Equal(new Vector2(0.7071f), _heard[^1].Value);
    }

    [Theory]
    [InlineData("dead zone")]
    [InlineData("focus")]
    [InlineData("unplug")]
    [InlineData("disable")]
    [InlineData("mask")]
    [InlineData("devices")]
    [InlineData("dispose")]
    public void No_way_of_losing_a_stick_leaves_it_tilted(string way)
    {
        _input.Player.Enable();
        Send(DeviceEvent.Moved(Gamepad, "leftStick", Vector2.UnitY));
        // Some ways come as device events and others change the actions themselves: the mask
        // admits only the keyboard and mouse group, and the device list only the keyboard. The
        // (0.1, 0.1) has a length of about 0.14 and counts as no tilt.
        Action losing = way switch
        {
            "dead zone" => () => Send(DeviceEvent.Moved(Gamepad, "leftStick", new Vector2(0.1f))),
            "focus" => () => Send(DeviceEvent.FocusLost),
            "unplug" => () => Send(DeviceEvent.Removed(Gamepad)),
            "disable" => _input.Player.Disable,
            "mask" => () => _input.bindingMask = new InputBinding { Groups = _input.KeyboardMouseScheme.BindingGroup },
            "devices" => () => _input.devices = [DeviceId.Keyboard],
            _ => _input.Dispose,
        };

        losing();
        // Gives the ways that send no event a frame to take effect, and would show a second
        // Canceled if there were one.
        Step();

        Assert.Equal("Started Performed Canceled", Phases());
        Assert.Equal(Vector2.Zero, _heard[^1].Value);
    }

    [Fact]
    public void Actions_bindings_and_schemes_can_be_looked_up()
    {
        // These totals must be adjusted whenever an action or a binding is added or removed.
        Assert.Equal((21, 73), (_input.Count(), _input.bindings.Count()));
        Assert.Same(_input.UI.Click, _input.FindAction("UI/Click"));
        Assert.Same(_input.Player.Jump, _input.FindAction(_input.Player.Jump.Id));
        Assert.Throws<KeyNotFoundException>(() => _input.FindAction("Fly", throwIfNotFound: true));
        Assert.Equal(1, _input.FindBinding(new InputBinding { Path = "<Gamepad>/buttonNorth" }, out var bound));
        Assert.Same(_input.Player.Interact, bound);
        Assert.Equal("<Touchscreen>", Assert.Single(_input.TouchScheme.Devices).DevicePath);
    }

    [Fact]
    public void A_receiver_is_listed_once_and_replaced_by_setting_another()
    {
        var (first, second) = (Receiver.Make(), Receiver.Make());
        _input.Player.Enable();
        _input.Player.AddCallbacks(first.Proxy);
        _input.Player.AddCallbacks(first.Proxy);
        Send(Key("space", true));
        _input.Player.SetCallbacks(second.Proxy);
        Send(Key("space", false));

        // The press gives two calls, for Started and Performed; listed twice, the receiver would
        // have four. Setting the second receiver removes the first, so the release reaches only
        // the second.
        Assert.Equal(["OnJump", "OnJump"], first.Calls);
        Assert.Equal(["OnJump"], second.Calls);
    }

    private static DeviceEvent Key(string key, bool pressed) => DeviceEvent.Button(DeviceId.Keyboard, key, pressed);

    private string Phases() => string.Join(' ', _heard.Select(context => context.Phase));

    private void Send(params DeviceEvent[] events)
    {
        // Events of one call share a frame, while separate calls put them in different ones.
        Array.ForEach(events, World.Input.Post);
        Step();
    }

    /// <summary>
    /// DispatchProxy creates a class at run time that derives from this one and implements the
    /// interface, so this class can't be sealed. The cast in Proxy works only for an instance that
    /// comes from Make.
    /// </summary>
    public class Receiver : System.Reflection.DispatchProxy
    {
        public List<string> Calls { get; } = [];

        public IPlayerActions Proxy => (IPlayerActions)this;

        public static Receiver Make() => (Receiver)Create<IPlayerActions, Receiver>();

        protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add(targetMethod!.Name);
            // Null suits callbacks that return nothing.
            return null;
        }
    }
}
