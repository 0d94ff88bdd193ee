using Tessaro.Engine.Animation;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Content;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Input;
using Tessaro.Engine.Navigation;
using Tessaro.Engine.Physics;
using Tessaro.Engine.Scenes;
using Tessaro.Engine.Tweening;

namespace Tessaro.Engine;

/// <summary>All changing state of the engine, and the frame that advances it.</summary>
public sealed class World
{
    private static World? _current;

    /// <summary>Makes an empty world, which becomes <see cref="Current"/>.</summary>
    public World(WorldOptions options, ContentLibrary content)
    {
        _current = this;
        Options = options;
        Content = content;
        Random = new SeededRandom(options.Seed);
        Preferences = new Preferences(options.PreferencesFile);
        Input.PointerChanged += Canvas.Handle;
    }

    /// <summary>The world made last: the one that components and services live in.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world has been made yet.");

    public WorldOptions Options { get; }

    public ContentLibrary Content { get; }

    public SeededRandom Random { get; }

    public Preferences Preferences { get; }

    public Clock Time { get; } = new();

    public Scene Scene { get; } = new();

    public InputSystem Input { get; } = new();

    public CanvasSystem Canvas { get; } = new();

    public TweenSystem Tweens { get; } = new();

    public AnimationSystem Animation { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    public NavigationSystem Navigation { get; } = new();

    public GraphicsSystem Graphics { get; } = new();

    /// <summary>The size of the picture, in pixels; never less than one by one.</summary>
    public Vector2 ScreenSize { get; internal set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>The frames per second that the host should pace itself to; 0 or less leaves it the choice.</summary>
    public int TargetFrameRate { get; set; }

    internal bool IsStarting { get; private set; }

    /// <summary>Takes a level into the scene, and runs its wake, enable and first-frame steps.</summary>
    /// <exception cref="StartException">One of those steps failed.</exception>
    public void Start(SceneObject[] level)
    {
        IsStarting = true;
        try
        {
            Scene.Add(level);
            Scene.RunFirstFrameSteps();
        }
        finally
        {
            IsStarting = false;
        }
    }

    /// <summary>Runs one frame that lasts <paramref name="delta"/> seconds.</summary>
    public void Step(float delta)
    {
        Time.BeginFrame(delta);
        Content.CompleteRequests();
        Scene.RunFirstFrameSteps();
        while (Time.TryBeginPhysicsStep())
        {
            Scene.RunPhysicsSteps();
            Physics.Step();
        }

        Input.Update(Time.Delta);
        Scene.RunFrameSteps();
        Tweens.Update(Time.Delta);
        Animation.Update(Time.Delta);
        Scene.RunLateSteps();
        Scene.RunDestruction();
    }
}
