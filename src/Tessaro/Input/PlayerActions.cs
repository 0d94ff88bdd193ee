using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>The actions of the Player map, by name.</summary>
public sealed class PlayerActions(ActionMap map) : MapActions<IPlayerActions>(map)
{
    public InputAction Move { get; } = map[nameof(Move)];

    public InputAction Back { get; } = map[nameof(Back)];

    public InputAction Look { get; } = map[nameof(Look)];

    public InputAction Attack { get; } = map[nameof(Attack)];

    public InputAction Interact { get; } = map[nameof(Interact)];

    public InputAction Inventory { get; } = map[nameof(Inventory)];

    public InputAction Crouch { get; } = map[nameof(Crouch)];

    public InputAction Jump { get; } = map[nameof(Jump)];

    public InputAction Previous { get; } = map[nameof(Previous)];

    public InputAction Next { get; } = map[nameof(Next)];

    public InputAction Sprint { get; } = map[nameof(Sprint)];

    protected override (InputAction, Action<ActionContext>)[] HandlersOf(IPlayerActions receiver) =>
    [
        (Move, receiver.OnMove),
        (Back, receiver.OnBack),
        (Look, receiver.OnLook),
        (Attack, receiver.OnAttack),
        (Interact, receiver.OnInteract),
        (Inventory, receiver.OnInventory),
        (Crouch, receiver.OnCrouch),
        (Jump, receiver.OnJump),
        (Previous, receiver.OnPrevious),
        (Next, receiver.OnNext),
        (Sprint, receiver.OnSprint),
    ];
}
