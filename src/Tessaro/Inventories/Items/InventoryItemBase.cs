using System.Text.Json.Serialization;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Settings;

namespace Tessaro.Inventories.Items;

/// <summary>An item: an entry of the catalogue, or one of the copies of it that the game passes around.</summary>
public abstract class InventoryItemBase : IInjectTarget, ICloneable
{
    /// <summary>What stacks merge by, and the name that the player reads.</summary>
    [Authored] public string id = "";
    [Authored] public string title = "Item";
    [Authored] public string description = "Something useful";
    [Authored] public string rarity = RaritiesEnum().First();
    [Authored, JsonIgnore] public Sprite? image;

    /// <summary>The inventory that last stored the item.</summary>
    [JsonIgnore] public Inventory? Inventory;

    public object Clone() => MemberwiseClone();

    private static IEnumerable<string> RaritiesEnum() => RaritiesList.Rarities;
}
