using Tessaro.Inventories.Items.Interfaces;
using Tessaro.Weapons;

namespace Tessaro.Inventories.Items;

/// <summary>An item that carries a weapon. Its copies share that weapon, so a wielder equips a clone.</summary>
public sealed class MeleeWeaponItem : InventoryItemBase, IWeaponItem
{
    [Authored] private WeaponBase? weapon;

    public SceneObject? WeaponObject { get; set; }

    public WeaponBase? Weapon => weapon;
}
