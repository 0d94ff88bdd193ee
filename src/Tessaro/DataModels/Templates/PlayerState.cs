namespace Tessaro.DataModels.Templates;

/// <summary>
/// The values of <see cref="PlayerStateModel"/>; content gives the player's starting ones in this form.
/// </summary>
public sealed class PlayerState
{
    [Authored] public int Health;
    [Authored] public int MaxHealth;
    [Authored] public int Hunger;
    [Authored] public int Thirst;
    [Authored] public int OxygenLeft;
    [Authored] public int Xp;
    [Authored] public int Level;
    public bool WeaponCoolDown;
}
