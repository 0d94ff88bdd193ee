using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Enemies;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Input;
using Tessaro.Inventories.Items;
using Tessaro.LevelInteraction;
using Tessaro.UI.Inventories;

namespace Tessaro.Bench.Playing;

/// <summary>
/// A loaded level to play without a window: it can be looked at freely, but acted on by device events only.
/// </summary>
public sealed class Playthrough : InjectClass
{
    private static readonly int Crouch = AnimationController.Hash("Crouch");

    [Inject] private readonly ModelService _models = null!;

    /// <summary>Takes over a world whose level has been loaded, and runs its first frame.</summary>
    public Playthrough(World world)
    {
        World = world;
        StepWorld = world.Step;
        Player = _models.GetOrCreateSingletonModel<PlayerDataModel>();
        Stats = _models.GetOrCreateSingletonModel<PlayerStateModel>();
        Selection = _models.GetOrCreateSingletonModel<InventoryItemSelectionModel>();
        Step();
        Zombies = [.. world.Scene.All<EnemyControllerBase>()];
        Objects = [.. world.Scene.All<InteractiveObject>()];
        Screens = [.. world.Scene.All<PlayerInventoryScreen>()];
    }

    public static DeviceId Gamepad => new(DeviceLayout.Gamepad);

    public World World { get; }

    public PlayerDataModel Player { get; }

    public PlayerStateModel Stats { get; }

    public InventoryItemSelectionModel Selection { get; }

    public IReadOnlyList<EnemyControllerBase> Zombies { get; }

    /// <summary>Every crate, pickup and piece of loot that the level began with.</summary>
    public IReadOnlyList<InteractiveObject> Objects { get; }

    public IReadOnlyList<PlayerInventoryScreen> Screens { get; }

    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>Runs one frame. Replace it to measure or to check each one.</summary>
    public Action<float> StepWorld { get; set; }

    public Transform Survivor => Player.Animator!.Transform;

    public bool IsHolding => Player.Animator!.GetBool(Crouch);

    public IEnumerable<InventoryItemBase> Carried => Player.PlayerInventory!.Pockets.InventoryItems
        .Concat(Player.PlayerInventory.Backpack.InventoryItems)
        .OfType<InventoryItemBase>();

    /// <summary>The screen that a click would land on.</summary>
    public PlayerInventoryScreen? OpenScreen =>
        World.Canvas.TargetAt(World.ScreenSize / 2)?.SceneObject.GetAtOrAbove<PlayerInventoryScreen>();

    public bool IsAnyScreenVisible =>
        Screens.Any(screen => screen.IsActiveAndEnabled && screen.SceneObject.Get<CanvasGroup>()!.Alpha > 0);

    private IEnumerable<SceneObject> ScreenParts =>
        OpenScreen?.SceneObject.Subtree().Where(part => part.IsActiveInScene) ?? [];

    /// <summary>Starts the shipped level, or a scene given as text, in a new world with a new container.</summary>
    public static Playthrough Start(int seed, ILogSink log, string? scene = null)
    {
        DependencyContainer.StartAfresh();
        var world = Game.CreateWorld(new WorldOptions { Seed = seed, LogSink = log });
        var level = scene is null ? world.Content.ReadScene(Game.Level) : world.Content.ReadScene("scene", scene);
        Game.Start(world, level);
        return new Playthrough(world);
    }

    public float DistanceTo(Component other) => Vector3.Distance(Survivor.Position, other.Transform.Position);

    public void Step() => StepWorld(FrameTime);

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>
    /// Steps until a condition holds, for at most some game seconds, and tells whether it came to hold.
    /// </summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += World.Time.Delta)
        {
            Step();
        }

        return condition();
    }

    public void Post(DeviceEvent happened) => World.Input.Post(happened);

    public void Key(string key, bool pressed) => Post(DeviceEvent.Button(DeviceId.Keyboard, key, pressed));

    /// <summary>Presses and releases a key within one frame, and runs that frame.</summary>
    public void Tap(string key)
    {
        Key(key, true);
        Key(key, false);
        Step();
    }

    public void Tilt(Vector2 stick) => Post(DeviceEvent.Moved(Gamepad, "leftStick", stick));

    public void Touch(int finger, Vector2 position, bool pressed)
    {
        Post(DeviceEvent.Moved(DeviceId.Touchscreen, $"touch{finger}/position", position));
        Post(DeviceEvent.Button(DeviceId.Touchscreen, $"touch{finger}/press", pressed));
    }

    public void Click(Vector2 position)
    {
        Post(DeviceEvent.Moved(DeviceId.Mouse, "position", position));
        Post(DeviceEvent.Button(DeviceId.Mouse, "leftButton", true));
        Post(DeviceEvent.Button(DeviceId.Mouse, "leftButton", false));
        Step();
    }

    public void Click(SceneObject control) => Click(control.Get<RectTransform>()!.ScreenCentre);

    /// <summary>Clicks a button of the open screen, if there is one, by its caption.</summary>
    public void Click(string caption)
    {
        if (ScreenParts.FirstOrDefault(part => part.Get<TextLabel>()?.Text == caption) is { } button)
        {
            Click(button);
        }
    }

    /// <summary>The cells of the open screen.</summary>
    public IEnumerable<InventoryItem> Cells() =>
        ScreenParts.SelectMany(part => part.Components).OfType<InventoryItem>();
}
