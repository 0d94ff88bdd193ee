using Tessaro.Inventories.Items;
using Tessaro.UI.InteractiveElements.Populators;

namespace Tessaro.UI.Inventories;

/// <summary>Shows an inventory as one cell for each slot.</summary>
public sealed class InventoryItemPopulator(PopulatorElementBase<InventoryItemBase> itemSample, Transform root)
    : PopulatorBase<InventoryItemBase>(itemSample, root);
