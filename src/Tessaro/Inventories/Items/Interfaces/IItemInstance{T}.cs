namespace Tessaro.Inventories.Items.Interfaces;

/// <summary>Something that yields an item of a known kind.</summary>
public interface IItemInstance<out T>
{
    T GetItem();
}
