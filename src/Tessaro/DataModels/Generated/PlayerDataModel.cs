/*
 * Publishes the player's live references and move inputs as members that others can watch and
 * write by name. Values sit in a PlayerData; each property reads from it, and its setter stores
 * there and then sends to the subscribers through the base class. The constructor ties each name
 * to its property and yields the accessor that callers bind with. A new member therefore needs
 * four things: a template field, a property, an accessor and a registration.
 */
using Tessaro.DataModels.Templates;
using Tessaro.Engine.Animation;
using Tessaro.LevelInteraction;
using Tessaro.Player;
using Tessaro.Weapons;

namespace Tessaro.DataModels;

/// <summary>The player's parts, the move inputs, and what the player attends to.</summary>
public sealed class PlayerDataModel : DataModelBase
{
    public readonly Accessor<AnimationController?> AnimatorAccessor;
    public readonly Accessor<Vector2> UserMoveInputAccessor;
    public readonly Accessor<Vector2> AiMoveInputAccessor;
    public readonly Accessor<IInteractable?> FocusedAccessor;
    public readonly Accessor<IInteractable?> TouchedAccessor;
    public readonly Accessor<IDamageReceiver?> AimedAccessor;
    public readonly Accessor<PlayerInventory?> PlayerInventoryAccessor;
    public readonly Accessor<WeaponBase?> ActiveWeaponAccessor;
    /// <summary>
    /// Kept private, since a write that skips the properties would reach no subscriber.
    /// </summary>
    private readonly PlayerData _template = new();

    public PlayerDataModel()
    {
        // The setter lambda assigns the property, not the template, so a write by name notifies as
        // well. Without a registration, SetValue would only log an error, and a new subscriber
        // would get no first call.
        AnimatorAccessor = Register(nameof(Animator), () => Animator, value => Animator = value);
        UserMoveInputAccessor = Register(nameof(UserMoveInput), () => UserMoveInput, value => UserMoveInput = value);
        AiMoveInputAccessor = Register(nameof(AiMoveInput), () => AiMoveInput, value => AiMoveInput = value);
        FocusedAccessor = Register(nameof(Focused), () => Focused, value => Focused = value);
        TouchedAccessor = Register(nameof(Touched), () => Touched, value => Touched = value);
        AimedAccessor = Register(nameof(Aimed), () => Aimed, value => Aimed = value);
        PlayerInventoryAccessor =
            Register(nameof(PlayerInventory), () => PlayerInventory, value => PlayerInventory = value);
        ActiveWeaponAccessor = Register(nameof(ActiveWeapon), () => ActiveWeapon, value => ActiveWeapon = value);
    }

    public AnimationController? Animator
    {
        get => _template.Animator;
        set => SendDownward(nameof(Animator), _template.Animator = value);
    }

    public Vector2 UserMoveInput
    {
        get => _template.UserMoveInput;
        // The Vector2 inputs are value types, so ModelJson writes and restores them, while it
        // writes the reference members here as null and skips them on reading.
        set => SendDownward(nameof(UserMoveInput), _template.UserMoveInput = value);
    }

    /// <summary>The path follower's input, which counts while the user gives none.</summary>
    public Vector2 AiMoveInput
    {
        get => _template.AiMoveInput;
        // Stored apart from UserMoveInput: neither setter touches the other, and choosing between
        // them is left to the readers.
        set => SendDownward(nameof(AiMoveInput), _template.AiMoveInput = value);
    }

    /// <summary>The nearest usable object in sight.</summary>
    public IInteractable? Focused
    {
        get => _template.Focused;
        // Assigning the same object again sends again, so a subscriber that needs real changes
        // must compare for itself.
        set => SendDownward(nameof(Focused), _template.Focused = value);
    }

    /// <summary>The focused object, once it is within reach.</summary>
    public IInteractable? Touched
    {
        get => _template.Touched;
        // Setting Focused doesn't clear this; whoever writes one has to keep the other in step.
        set => SendDownward(nameof(Touched), _template.Touched = value);
    }

    /// <summary>The nearest living enemy in range.</summary>
    public IDamageReceiver? Aimed
    {
        get => _template.Aimed;
        set => SendDownward(nameof(Aimed), _template.Aimed = value);
    }

    public PlayerInventory? PlayerInventory
    {
        get => _template.PlayerInventory;
        set => SendDownward(nameof(PlayerInventory), _template.PlayerInventory = value);
    }

    public WeaponBase? ActiveWeapon
    {
        get => _template.ActiveWeapon;
        set => SendDownward(nameof(ActiveWeapon), _template.ActiveWeapon = value);
    }
}
