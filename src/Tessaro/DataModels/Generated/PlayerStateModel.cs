/*
 * Publishes the player's numbers and the weapon cool-down flag as watchable members. Each property
 * reads from a private PlayerState, and its setter stores there before it sends, so callbacks see
 * the new value. The constructor registers every member by name, for accessors and for writes
 * through SetValue. All members are value types, so ModelJson can write the whole model and fill
 * it again.
 */
using Tessaro.DataModels.Templates;

namespace Tessaro.DataModels;

/// <summary>The player's statistics.</summary>
public sealed class PlayerStateModel : DataModelBase
{
    public readonly Accessor<int> HealthAccessor;
    public readonly Accessor<int> MaxHealthAccessor;
    public readonly Accessor<int> HungerAccessor;
    public readonly Accessor<int> ThirstAccessor;
    public readonly Accessor<int> OxygenLeftAccessor;
    public readonly Accessor<int> XpAccessor;
    public readonly Accessor<int> LevelAccessor;
    public readonly Accessor<bool> WeaponCoolDownAccessor;
    private readonly PlayerState _template = new();

    public PlayerStateModel()
    {
        // Registration order is also the order in which InvokeAllDownwardsBindings sends, after
        // Ready, which the base constructor registers. A write by name must carry an int: the
        // setter unboxes, so a long would throw InvalidCastException.
        HealthAccessor = Register(nameof(Health), () => Health, value => Health = value);
        MaxHealthAccessor = Register(nameof(MaxHealth), () => MaxHealth, value => MaxHealth = value);
        HungerAccessor = Register(nameof(Hunger), () => Hunger, value => Hunger = value);
        ThirstAccessor = Register(nameof(Thirst), () => Thirst, value => Thirst = value);
        OxygenLeftAccessor = Register(nameof(OxygenLeft), () => OxygenLeft, value => OxygenLeft = value);
        XpAccessor = Register(nameof(Xp), () => Xp, value => Xp = value);
        LevelAccessor = Register(nameof(Level), () => Level, value => Level = value);
        WeaponCoolDownAccessor =
            Register(nameof(WeaponCoolDown), () => WeaponCoolDown, value => WeaponCoolDown = value);
    }

    /// <summary>
    /// No range is kept here: with MaxHealth at 100, a Health of 150 or -5 is stored and sent as
    /// given.
    /// </summary>
    public int Health { get => _template.Health; set => SendDownward(nameof(Health), _template.Health = value); }

    public int MaxHealth
    {
        get => _template.MaxHealth;
        // Health is not adjusted. When both change, a subscriber called after the first write
        // still reads the old value of the second.
        set => SendDownward(nameof(MaxHealth), _template.MaxHealth = value);
    }

    public int Hunger { get => _template.Hunger; set => SendDownward(nameof(Hunger), _template.Hunger = value); }

    public int Thirst { get => _template.Thirst; set => SendDownward(nameof(Thirst), _template.Thirst = value); }

    public int OxygenLeft
    {
        get => _template.OxygenLeft;
        set => SendDownward(nameof(OxygenLeft), _template.OxygenLeft = value);
    }

    /// <summary>
    /// Level is not derived from this; a writer has to set both.
    /// </summary>
    public int Xp { get => _template.Xp; set => SendDownward(nameof(Xp), _template.Xp = value); }

    public int Level { get => _template.Level; set => SendDownward(nameof(Level), _template.Level = value); }

    public bool WeaponCoolDown
    {
        get => _template.WeaponCoolDown;
        // Setting true twice sends twice, so a call doesn't prove that the flag changed.
        set => SendDownward(nameof(WeaponCoolDown), _template.WeaponCoolDown = value);
    }
}
