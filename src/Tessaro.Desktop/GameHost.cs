using Tessaro.Desktop.Devices;
using Tessaro.Desktop.Drawing;
using Tessaro.Engine;
using Tessaro.Engine.Input;
using Tessaro.Engine.Scenes;

namespace Tessaro.Desktop;

/// <summary>The game in a window: device events go in, the world takes a step, and the renderer reads it.</summary>
public sealed class GameHost : IDisposable
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private readonly DeviceReader _devices;

    public GameHost(int seed, ILogSink log)
    {
        var refreshRate = Display.Connect();
        World = Game.CreateWorld(new WorldOptions
        {
            Seed = seed,
            IsDebugBuild = IsDebugBuild,
            RefreshRate = refreshRate,
            LogSink = log,
        });

        // The level is read on another core while the driver starts up. The window shows only if the level is sound.
        var reading = Task.Run(() => World.Content.ReadScene(Game.Level));
        Window = new Window("Tessaro", 1280, 720);
        _devices = new DeviceReader(World.Input.Post);
        var scenery = StartLevel(World, reading.GetAwaiter().GetResult());
        Renderer = new Renderer(Window, World, scenery);
        Window.Show();
    }

    public World World { get; }

    public Window Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (Step(pacer.Wait(World.TargetFrameRate, wasShown: !Window.IsMinimised)))
        {
            if (!Window.IsMinimised)
            {
                Renderer.Draw();
                Window.Present();
            }
        }
    }

    /// <summary>Takes in the device events and steps the world; false once the window has been closed.</summary>
    public bool Step(float delta)
    {
        if (Window.PixelSize != World.ScreenSize)
        {
            World.Input.Post(DeviceEvent.Resized(Window.PixelSize));
        }

        var isOpen = _devices.Read(Window.PixelSize, Window.PixelDensity);
        World.Step(delta);
        return isOpen;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        Display.Disconnect();
    }

    /// <summary>
    /// Starts the level on this thread, where every step of a component runs. That bakes its navigation mesh, which
    /// takes about as long as merging its scenery does on another core.
    /// </summary>
    internal static MergedScenery StartLevel(World world, SceneObject[] level)
    {
        var pieces = level.SelectMany(MergedScenery.PiecesOf).ToList();
        var merging = Task.Run(() => new MergedScenery(pieces));
        Game.Start(world, level);
        return merging.GetAwaiter().GetResult();
    }
}
