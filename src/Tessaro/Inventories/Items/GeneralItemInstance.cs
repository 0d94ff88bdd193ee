/*
 * Places a general item, adding no values to the copied entry.
 */
namespace Tessaro.Inventories.Items;

public sealed class GeneralItemInstance : ItemInstanceBase<GeneralItem>;
