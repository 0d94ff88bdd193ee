using Tessaro.DependencyManager;

// The current world and the game's container are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tessaro.Tests.Support;

/// <summary>
/// Gives each test a fresh world on the real content, and fails it on an error line that it did not take.
/// </summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    protected WorldTest() => World = Restart(new WorldOptions());

    protected World World { get; private set; }

    protected RecordedLog Logged { get; } = new();

    /// <summary>A folder of this test's own, made on first use.</summary>
    protected string TempFolder => field ??= Directory.CreateTempSubdirectory("tessaro").FullName;

    public virtual void Dispose()
    {
        Directory.Delete(TempFolder, recursive: true);
        var errors = Logged.TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Throws the world away and starts an empty one.</summary>
    protected World Restart(WorldOptions options, string? contentFolder = null)
    {
        DependencyContainer.StartAfresh();
        return World = new World(
            options with { LogSink = Logged, PreferencesFile = Path.Combine(TempFolder, "preferences.json") },
            new ContentLibrary(contentFolder ?? Game.ContentFolder, typeof(Game).Assembly, typeof(WorldTest).Assembly));
    }

    /// <summary>
    /// Loads objects written as content, separated by commas; they may use the real templates and assets.
    /// </summary>
    protected void Load(string objects) =>
        World.Scene.Add(World.Content.ReadScene("test", $$"""{ "objects": [{{objects}}] }"""));

    protected SceneObject Find(string name) => World.Scene.Objects.First(candidate => candidate.Name == name);

    protected T Find<T>(string name)
        where T : class => Find(name).Get<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T)}.");

    /// <summary>Adds a component to a new object of the scene.</summary>
    protected static T Spawn<T>(Transform? parent = null)
        where T : Component, new() => SceneObject.Create(typeof(T).Name, parent).Add<T>();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>The bytes that an action allocates once it is warm.</summary>
    protected static long AllocatedBy(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
