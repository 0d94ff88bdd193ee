/*
 * Bare storage behind PlayerDataModel, whose setters write here first and then send; the
 * references start as null and the two inputs as zero vectors.
 */
using Tessaro.Engine.Animation;
using Tessaro.LevelInteraction;
using Tessaro.Player;
using Tessaro.Weapons;

namespace Tessaro.DataModels.Templates;

/// <summary>The values of <see cref="PlayerDataModel"/>.</summary>
public sealed class PlayerData
{
    public AnimationController? Animator;
    public Vector2 UserMoveInput;
    public Vector2 AiMoveInput;
    public IInteractable? Focused;
    public IInteractable? Touched;
    public IDamageReceiver? Aimed;
    public PlayerInventory? PlayerInventory;
    public WeaponBase? ActiveWeapon;
}
