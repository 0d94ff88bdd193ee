using System.Text.Json;

namespace Tessaro.Engine;

/// <summary>Strings by key that outlast the process, in one file that is read on first use.</summary>
public sealed class Preferences(string file)
{
    private Dictionary<string, string> Entries => field ??= Read();

    public bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The stored string, or an empty one when there is none.</summary>
    public string Get(string key) => Entries.GetValueOrDefault(key) ?? "";

    public void Set(string key, string value) => Entries[key] = value;

    /// <summary>Replaces the file in one move, so that a kill leaves either the old file or the new one.</summary>
    public void Flush()
    {
        var entries = Entries;
        var draft = $"{file}.{Environment.ProcessId}.draft";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using (var stream = File.Create(draft))
        {
            JsonSerializer.Serialize(stream, entries);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(file))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException error)
        {
            Log.Error($"The preferences in {file} are damaged and were set aside as {SetAside()}. {error.Message}");
            return [];
        }
    }

    private string SetAside()
    {
        var free = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged{n}").First(p => !Path.Exists(p));
        File.Move(file, free);
        return free;
    }
}
