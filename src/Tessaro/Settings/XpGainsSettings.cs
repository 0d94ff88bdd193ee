/*
 * Ties event keys to experience, and on validation logs the repeated keys while it keeps their
 * entries.
 */
namespace Tessaro.Settings;

/// <summary>The experience table. Entries with the same key add up.</summary>
public sealed class XpGainsSettings : Asset, IValidated
{
    [Authored] public List<XpByEvent> XpByEvent = [];

    public void Validate()
    {
        // The keys a, b, a leave one pair here: a with the count 2.
        var duplicates = XpByEvent.CountBy(entry => entry.eventKey).Where(key => key.Value > 1).ToList();
        if (duplicates.Count > 0)
        {
            var keys = string.Concat(duplicates.Select(duplicate => $"{duplicate.Key}, "));
            Log.Error($"[Xp Gains Settings] Duplicate keys found: {keys}");
        }
    }
}
