/*
 * Converts nodes to strings, numbers, vectors and enum values through extension methods. A node
 * that does not fit throws its own fault, which names the place and what was found there.
 */
using System.Globalization;
using System.Text.Json;

namespace Tessaro.Engine.Content;

/// <summary>Reads the values that need nothing but their own text.</summary>
internal static class PlainValues
{
    public static string AsString(this ContentNode node) => node.IsString ? node.Text : throw node.Expected("a string");

    public static bool AsBool(this ContentNode node) => node.Token switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw node.Expected("true or false"),
    };

    /// <summary>
    /// The text must be a plain integer within int, so 2.0, 1e3 and 3000000000 are refused.
    /// </summary>
    public static int AsInt(this ContentNode node) =>
        node.Token == JsonTokenType.Number && int.TryParse(node.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Expected("a whole number");

    /// <summary>
    /// A number too large for a float, such as 1e99, parses to infinity, which the last test
    /// refuses.
    /// </summary>
    public static float AsFloat(this ContentNode node) =>
        node.Token == JsonTokenType.Number
        && float.TryParse(node.Text, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : throw node.Expected("a finite number");

    public static Vector2 AsVector2(this ContentNode node) => new(node.AsNumbers(2));

    public static Vector3 AsVector3(this ContentNode node) => new(node.AsNumbers(3));

    public static Vector4 AsVector4(this ContentNode node) => new(node.AsNumbers(4));

    /// <summary>
    /// IsDefined takes only an exact name; Enum.Parse alone would also accept a number in quotes,
    /// such as "1".
    /// </summary>
    public static object AsEnum(this ContentNode node, Type type) => node.IsString && Enum.IsDefined(type, node.Text)
        ? Enum.Parse(type, node.Text)
        : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// The count is checked first, so a vector gets exactly the numbers it needs; a bad item is
    /// reported at its own place.
    /// </summary>
    private static float[] AsNumbers(this ContentNode node, int count) => node.IsList && node.Items.Count == count
        ? [.. node.Items.Select(AsFloat)]
        : throw node.Expected($"a list of {count} numbers");
}
