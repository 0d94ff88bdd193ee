/*
 * Lists the rarity names in a fixed order, anew on each read.
 */
namespace Tessaro.Settings;

public static class RaritiesList
{
    public static IEnumerable<string> Rarities => ["Common", "Uncommon", "Rare", "Very Rare", "Legendary", "Epic"];
}
