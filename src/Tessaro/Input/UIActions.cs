using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>The actions of the UI map, by name.</summary>
public sealed class UIActions(ActionMap map) : MapActions<IUIActions>(map)
{
    public InputAction Navigate { get; } = map[nameof(Navigate)];

    public InputAction Submit { get; } = map[nameof(Submit)];

    public InputAction Cancel { get; } = map[nameof(Cancel)];

    public InputAction Point { get; } = map[nameof(Point)];

    public InputAction Click { get; } = map[nameof(Click)];

    public InputAction RightClick { get; } = map[nameof(RightClick)];

    public InputAction MiddleClick { get; } = map[nameof(MiddleClick)];

    public InputAction ScrollWheel { get; } = map[nameof(ScrollWheel)];

    public InputAction TrackedDevicePosition { get; } = map[nameof(TrackedDevicePosition)];

    public InputAction TrackedDeviceOrientation { get; } = map[nameof(TrackedDeviceOrientation)];

    protected override (InputAction, Action<ActionContext>)[] HandlersOf(IUIActions receiver) =>
    [
        (Navigate, receiver.OnNavigate),
        (Submit, receiver.OnSubmit),
        (Cancel, receiver.OnCancel),
        (Point, receiver.OnPoint),
        (Click, receiver.OnClick),
        (RightClick, receiver.OnRightClick),
        (MiddleClick, receiver.OnMiddleClick),
        (ScrollWheel, receiver.OnScrollWheel),
        (TrackedDevicePosition, receiver.OnTrackedDevicePosition),
        (TrackedDeviceOrientation, receiver.OnTrackedDeviceOrientation),
    ];
}
