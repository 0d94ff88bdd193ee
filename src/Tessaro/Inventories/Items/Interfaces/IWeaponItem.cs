using Tessaro.Weapons;

namespace Tessaro.Inventories.Items.Interfaces;

/// <summary>An item that can be wielded.</summary>
public interface IWeaponItem
{
    SceneObject? WeaponObject { get; }

    WeaponBase? Weapon { get; }
}
