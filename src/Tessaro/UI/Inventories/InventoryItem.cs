/*
 * Draws one slot's content and ties it to the shared selection model. SetData paints the cell from
 * its item, a click writes that item into the model, and the model's binding calls MarkIfSelected.
 * The model is fetched in OnEnable, because OnFirstFrame binds to it.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.UI.InteractiveElements.Populators;

namespace Tessaro.UI.Inventories;

/// <summary>
/// The cell of one slot. A click selects its item, and it is marked exactly while that item is selected.
/// </summary>
public sealed class InventoryItem : PopulatorElementBase<InventoryItemBase>
{
    [Authored] private Sprite emptyImage = null!;
    [Authored] private RichUiButton itemButton = null!;
    [Authored] private Image imagePlaceholder = null!;
    [Authored] private TextLabel idTextPlaceholder = null!;
    [Authored] private TextLabel counterPlaceholder = null!;
    [Authored] private Image selectionMark = null!;
    [Inject] private ModelService _modelService = null!;
    private InventoryItemSelectionModel? _selection;

    public InventoryItemBase? Item => Data;

    public override void SetData(InventoryItemBase? data)
    {
        base.SetData(data);
        imagePlaceholder.Sprite = data?.image ?? emptyImage;
        ShowOrHide(idTextPlaceholder, data is { image: null } ? data.id : null);
        ShowOrHide(counterPlaceholder, (data as IStackableItem)?.Quantity.ToString());
        // A cell can be given another item while the selection stays the same, so the mark is
        // worked out again here.
        MarkIfSelected(_selection?.Selected);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _selection = _modelService.GetOrCreateSingletonModel<InventoryItemSelectionModel>();
    }

    protected override void OnFirstFrame()
    {
        // Data is read at the click, so one handler serves whatever item the cell holds by then;
        // an empty cell clears the selection.
        itemButton.Clicked += () => _selection!.Selected = Data;
        _selection!.SelectedAccessor.BindDownwards(MarkIfSelected);
    }

    private static void ShowOrHide(TextLabel label, string? text)
    {
        label.SceneObject.SetActive(text is not null);
        label.Text = text ?? "";
    }

    /// <summary>
    /// The null check keeps empty cells unmarked while nothing is selected, when null would equal
    /// null.
    /// </summary>
    private void MarkIfSelected(InventoryItemBase? selected) =>
        selectionMark.SceneObject.SetActive(Data is not null && Data == selected);
}
