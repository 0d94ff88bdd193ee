using System.Reflection;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Content;

/// <summary>
/// Scenes, templates and assets from a content folder. Every fault is a <see cref="ContentException"/>.
/// </summary>
public sealed class ContentLibrary(string folder, params Assembly[] kinds)
{
    private const string ResourceFolder = "resources";

    private readonly Dictionary<string, Asset> _assets = [];
    private readonly Dictionary<string, SceneObject> _templates = [];
    private readonly Dictionary<string, Asset> _resources = [];
    private readonly HashSet<ContentNode> _filesBeingRead = [];
    private readonly Queue<(string Name, Action<ResourceRequest> Completed)> _requests = [];

    internal ContentFolder Folder { get; } = new(folder);

    internal Kinds Kinds { get; } = new(kinds);

    /// <summary>Builds the objects of a scene file, outside the world's scene so that nothing wakes yet.</summary>
    public SceneObject[] ReadScene(string name) => ReadScene(Folder.Open(name));

    /// <summary>The same for a scene given as text, which may use the folder's templates and assets.</summary>
    public SceneObject[] ReadScene(string name, string text) => ReadScene(ContentNode.Parse(name, text));

    public T Load<T>(string path)
        where T : Asset => (T)Load(path, typeof(T), null);

    /// <summary>
    /// Asks for a file of the resources folder by name; the answer comes at the start of the next frame.
    /// </summary>
    public void Request(string name, Action<ResourceRequest> completed) => _requests.Enqueue((name, completed));

    internal void CompleteRequests()
    {
        for (var due = _requests.Count; due > 0; due--)
        {
            var (name, completed) = _requests.Dequeue();
            completed.InvokeGuarded(new ResourceRequest(name, _resources.GetValueOrDefault(name)));
        }
    }

    internal Asset Load(string path, Type family, ContentNode? reference)
    {
        var file = Folder.Open(path, reference);
        if (!_assets.TryGetValue(path, out var asset))
        {
            asset = ReadWithoutCycle(file, reference, () => (Asset)ValueReader.ReadAlone(this, file, family));
            asset.Name = Path.GetFileName(path);
            _assets[path] = asset;
        }

        return family.IsInstanceOfType(asset) ? asset : throw (reference ?? file).Expected($"a {family.Name}");
    }

    /// <summary>The stored template that <paramref name="reference"/> names, built once.</summary>
    internal SceneObject LoadTemplate(ContentNode reference)
    {
        var name = reference["template"]!.AsString();
        if (!_templates.TryGetValue(name, out var template))
        {
            template = ReadWithoutCycle(reference, reference, () => new SceneReader(this).Read([reference])[0]);
            _templates[name] = template;
        }

        return template;
    }

    /// <summary>
    /// Runs <paramref name="read"/>, refusing content that leads back to <paramref name="node"/> meanwhile.
    /// </summary>
    internal T ReadWithoutCycle<T>(ContentNode node, ContentNode? reference, Func<T> read)
    {
        if (!_filesBeingRead.Add(node))
        {
            throw (reference ?? node).Fault("expected content that does not contain itself");
        }

        try
        {
            return read();
        }
        finally
        {
            _filesBeingRead.Remove(node);
        }
    }

    private SceneObject[] ReadScene(ContentNode scene)
    {
        // Resources are asked for later, in play, when it would be too late to refuse them.
        foreach (var name in Folder.NamesIn(ResourceFolder))
        {
            _resources[name] = Load<Asset>($"{ResourceFolder}/{name}");
        }

        return scene.Members is [{ Key: "objects" } objects]
            ? new SceneReader(this).Read(objects.Items)
            : throw scene.Fault("expected a scene, whose one member is \"objects\"");
    }
}
