using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tessaro.Inventories.Items;

namespace Tessaro.DataModels;

/// <summary>
/// A model as one JSON object. References to live objects cannot outlast the process: an item is written by its
/// catalogue texts, anything else as null, and neither is read back.
/// </summary>
internal static class ModelJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write(DataModelBase model) => new JsonObject(MembersOf(model).Select(member =>
        KeyValuePair.Create(member.Name, IsPlain(member) || member.PropertyType == typeof(InventoryItemBase)
            ? JsonSerializer.SerializeToNode(member.GetValue(model), member.PropertyType, Options)
            : null))).ToJsonString();

    /// <summary>Assigns the members that the text holds, but only once all of it has been understood.</summary>
    public static void Populate(DataModelBase model, string json)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        var values = MembersOf(model)
            .Where(member => IsPlain(member) && stored.ContainsKey(member.Name))
            .Select(member => (member, stored[member.Name].Deserialize(member.PropertyType, Options)))
            .ToList();
        foreach (var (member, value) in values)
        {
            member.SetValue(model, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    private static bool IsPlain(PropertyInfo member) =>
        member.PropertyType.IsValueType || member.PropertyType == typeof(string);

    private static IEnumerable<PropertyInfo> MembersOf(DataModelBase model) => model.GetType().GetProperties()
        .Where(property => property.CanWrite && !property.IsDefined(typeof(JsonIgnoreAttribute)));
}
