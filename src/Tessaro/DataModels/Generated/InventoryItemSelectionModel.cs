/*
 * Wraps an InventoryItemSelection so that each write to it is also sent to subscribers. The
 * constructor registers both members by name with the base class, which lets accessors bind to
 * them and write them. Either way a write ends in the property setter, the one place that stores
 * and sends.
 */
using Tessaro.DataModels.Templates;
using Tessaro.Inventories.Items;

namespace Tessaro.DataModels;

/// <summary>The selection that both screens and all their cells share.</summary>
public sealed class InventoryItemSelectionModel : DataModelBase
{
    public readonly Accessor<InventoryItemBase?> SelectedAccessor;
    public readonly Accessor<InventoryItemBase?> PointerDownAccessor;
    private readonly InventoryItemSelection _template = new();

    public InventoryItemSelectionModel()
    {
        SelectedAccessor = Register(nameof(Selected), () => Selected, value => Selected = value);
        PointerDownAccessor = Register(nameof(PointerDown), () => PointerDown, value => PointerDown = value);
    }

    public InventoryItemBase? Selected
    {
        get => _template.Selected;
        // The assignment is evaluated first, so a callback that reads Selected already gets the
        // new item.
        set => SendDownward(nameof(Selected), _template.Selected = value);
    }

    public InventoryItemBase? PointerDown
    {
        get => _template.PointerDown;
        set => SendDownward(nameof(PointerDown), _template.PointerDown = value);
    }
}
