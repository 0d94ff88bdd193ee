/*
 * Places a food stack; its quantity overwrites Quantity on the fresh copy.
 */
namespace Tessaro.Inventories.Items;

public sealed class FoodItemInstance : ItemInstanceBase<FoodItem>
{
    [Authored] public int quantity = 1;
}
