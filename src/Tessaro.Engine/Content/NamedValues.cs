/*
 * Turns a layer name into its index in the "layers" file, and a colour, given as hex digits or as
 * a name in the "palette" file, into a Color.
 */
using System.Globalization;
using Tessaro.Engine.Graphics;

namespace Tessaro.Engine.Content;

/// <summary>Reads the values that content may give by a name from the layer list or the palette.</summary>
internal static class NamedValues
{
    /// <summary>
    /// Names after the 32nd are ignored, so an index is 0 to 31.
    /// </summary>
    private const int LayerCount = 32;

    public static int Layer(ContentLibrary library, ContentNode node)
    {
        var names = library.Folder.Open("layers", node).Items.Take(LayerCount).Select(name => name.AsString()).ToList();
        var layer = names.IndexOf(node.AsString());
        return layer >= 0 ? layer : throw node.Expected($"one of the layers {string.Join(", ", names)}");
    }

    public static Color Color(ContentLibrary library, ContentNode node)
    {
        // An unknown name falls back to the node itself, so the fault points at its use; a bad
        // palette entry is reported in the palette.
        var written = node.AsString().StartsWith('#') ? node : library.Folder.Open("palette", node)[node.Text] ?? node;
        // The length includes the #. Six digits are padded to opaque: "#FF8000" is read as
        // FF8000FF.
        if (written.AsString() is not (['#', .. var digits] and { Length: 7 or 9 })
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            throw written.Expected("a colour: #RRGGBB, #RRGGBBAA or a name from the palette");
        }

        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}
