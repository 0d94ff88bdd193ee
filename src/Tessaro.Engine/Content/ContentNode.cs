/*
 * Turns JSON text into a tree of nodes that can report faults by file, line and place. Parse
 * starts a reader and builds the root; the constructor and ReadChildren then call each other,
 * passing the same reader down, until the value is closed. Nodes keep the source bytes and their
 * parent, from which Fault works out the line and the path only when something is wrong.
 */
using System.Text;
using System.Text.Json;

namespace Tessaro.Engine.Content;

/// <summary>A JSON value that knows where it was written, so that a fault can point at it.</summary>
internal sealed class ContentNode
{
    private readonly string _file;
    private readonly byte[] _source;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters, so it only fits _source.
    /// </summary>
    private readonly int _offset;
    private readonly ContentNode? _parent;
    private readonly int _index;
    private readonly List<ContentNode> _children = [];

    private ContentNode(string file, byte[] source, ContentNode? parent, string? key, ref Utf8JsonReader reader)
    {
        _file = file;
        _source = source;
        _parent = parent;
        _offset = (int)reader.TokenStartIndex;
        Key = key;
        // The parent adds a child only after building it, so its count is still this node's own
        // position.
        _index = parent?._children.Count ?? 0;
        // Must be set before ReadChildren, which relies on IsObject.
        Token = reader.TokenType;
        switch (Token)
        {
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                ReadChildren(ref reader);
                break;
            case JsonTokenType.String:
                Text = reader.GetString()!;
                break;
            default:
                Text = Encoding.UTF8.GetString(reader.ValueSpan);
                break;
        }
    }

    public JsonTokenType Token { get; }

    /// <summary>The name of this value in the object that holds it.</summary>
    public string? Key { get; }

    /// <summary>A string's value, or a number or literal as written.</summary>
    public string Text { get; } = "";

    public bool IsObject => Token == JsonTokenType.StartObject;

    public bool IsList => Token == JsonTokenType.StartArray;

    public bool IsString => Token == JsonTokenType.String;

    public IReadOnlyList<ContentNode> Members => IsObject ? _children : throw Expected("an object");

    public IReadOnlyList<ContentNode> Items => IsList ? _children : throw Expected("a list");

    /// <summary>
    /// Builds the path from the root down: the third item of "objects" gives ".objects[2]", whose
    /// leading dot Fault trims.
    /// </summary>
    private string Place => _parent switch
    {
        null => "",
        { IsList: true } => $"{_parent.Place}[{_index}]",
        _ => $"{_parent.Place}.{Key}",
    };

    public ContentNode? this[string key] => IsObject ? _children.Find(m => m.Key == key) : throw Expected("an object");

    public static ContentNode Parse(string file, string text)
    {
        var source = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(
            source, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            reader.Read();
            var root = new ContentNode(file, source, null, null, ref reader);
            reader.Read(); // Fails if anything follows the value.
            return root;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The exception counts lines from 0, hence the 1. An InvalidOperationException, as for
            // a string with half a surrogate pair, carries no line, so the reader's position
            // supplies it.
            var line = (error as JsonException)?.LineNumber + 1 ?? LineAt(source, (int)reader.TokenStartIndex);
            var reason = error.Message.Split(" LineNumber:")[0];
            throw new ContentException($"{file}, line {line}: expected valid JSON. {reason}");
        }
    }

    public ContentException Fault(string problem)
    {
        var place = _parent is null ? "" : $", at {Place.TrimStart('.')}";
        return new ContentException($"{_file}, line {LineAt(_source, _offset)}{place}: {problem}");
    }

    public ContentException Expected(string expectation)
    {
        var found = IsObject ? "an object" : IsList ? $"a list of {_children.Count}" : IsString ? $"\"{Text}\"" : Text;
        return Fault($"expected {expectation}, but found {found}");
    }

    private static int LineAt(byte[] source, int offset) => source.AsSpan(0, offset).Count((byte)'\n') + 1;

    /// <summary>
    /// The reader is a struct, so it goes by reference; a copy would leave the caller at the
    /// opening bracket. Afterwards it stands on the closing one.
    /// </summary>
    private void ReadChildren(ref Utf8JsonReader reader)
    {
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            string? key = null;
            if (IsObject)
            {
                key = reader.GetString()!;
                reader.Read();
            }

            var child = new ContentNode(_file, _source, this, key, ref reader);
            // The child is not in the list yet, so a hit means an earlier member of the same name.
            if (key is not null && this[key] is not null)
            {
                throw child.Fault("expected each member once, but this one is repeated");
            }

            _children.Add(child);
        }
    }
}
