namespace Tessaro.Inventories.Items.Interfaces;

/// <summary>Something that names an item of the catalogue.</summary>
public interface IItemInstance;
