/*
 * Places a resource stack, whose quantity becomes Quantity on the copy.
 */
namespace Tessaro.Inventories.Items;

public sealed class ResourceItemInstance : ItemInstanceBase<ResourceItem>
{
    [Authored] public int quantity = 1;
}
