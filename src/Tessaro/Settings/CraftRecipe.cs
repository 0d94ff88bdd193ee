using Tessaro.Inventories.Items;

namespace Tessaro.Settings;

/// <summary>The data of a recipe. The game has no crafting, so nothing reads one.</summary>
public sealed class CraftRecipe : Asset
{
    [Authored] public int machineLevel;
    [Authored] public float creationTime = 10;
    [Authored] public int usageLimit = -1;
    [Authored] public List<ItemInstanceBase?> ingredients = [];
}
