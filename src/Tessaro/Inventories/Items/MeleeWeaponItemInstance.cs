/*
 * Places a melee weapon, whose copy shares the catalogue entry's weapon.
 */
namespace Tessaro.Inventories.Items;

public sealed class MeleeWeaponItemInstance : ItemInstanceBase<MeleeWeaponItem>;
