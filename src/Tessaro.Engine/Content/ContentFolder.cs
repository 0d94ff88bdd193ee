namespace Tessaro.Engine.Content;

/// <summary>
/// The files of the content folder, by path without extension. A path that is spelled to lead out of the folder is
/// refused, but links within the folder are followed wherever they lead.
/// </summary>
internal sealed class ContentFolder(string root)
{
    private const string Extension = ".jsonc";

    private readonly Dictionary<string, ContentNode> _parsed = [];

    /// <summary>
    /// The parsed file. A fault in the path is reported at <paramref name="reference"/>, if there is one.
    /// </summary>
    public ContentNode Open(string path, ContentNode? reference = null)
    {
        if (_parsed.TryGetValue(path, out var known))
        {
            return known;
        }

        if (path.Split('/').Any(step => step is "" or "." or ".." || step.ContainsAny('\\', ':', '\0')))
        {
            throw Fault($"expected a path inside the content folder, but found \"{path}\"");
        }

        var file = path + Extension;
        try
        {
            return _parsed[path] = ContentNode.Parse(file, File.ReadAllText(Path.Combine(root, file)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var missing = error is FileNotFoundException or DirectoryNotFoundException;
            throw Fault($"expected the content file {file}, but it {(missing ? "is missing" : "cannot be read")}");
        }

        ContentException Fault(string problem) => reference?.Fault(problem) ?? new ContentException(problem);
    }

    /// <summary>The names of the files directly in a subfolder, which need not exist.</summary>
    public IEnumerable<string> NamesIn(string subfolder)
    {
        var folder = new DirectoryInfo(Path.Combine(root, subfolder));
        return folder.Exists
            ? folder.EnumerateFiles("*" + Extension).Select(file => file.Name[..^Extension.Length]).Order()
            : [];
    }
}
