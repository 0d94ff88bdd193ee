using Tessaro.Bench.Playing;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.UI.Notifications;

namespace Tessaro.Tests.Support;

/// <summary>
/// Plays on a bare field with the real services, interface and survivor, who stands at the origin facing +z.
/// </summary>
public abstract class GameTest : WorldTest
{
    /// <summary>Overrides for a zombie that never decides anything.</summary>
    protected const string Dozing = """ "EnemyControllerBase": { "decisionDelay": 1e6 } """;

    public static TheoryData<int> FrameRates => [30, 60, 144];

    protected Playthrough Play { get; private set; } = null!;

    protected string[] Carried => [.. Play.Carried.Select(Describe)];

    /// <summary>The floating texts that are showing.</summary>
    protected string[] FloatingTexts => ShownTexts<ActorNotification>();

    protected static T Service<T>()
        where T : class => new Asker<T>().Service;

    protected static string Food(string id, int quantity = 1) =>
        $$"""{ "kind": "FoodItemInstance", "_id": "{{id}}", "quantity": {{quantity}} }""";

    protected static string Crate(string position, string items, string name = "Box") =>
        $$"""{ "template": "crate", "name": "{{name}}", "position": [{{position}}], "CrateObject": { "crateItems": [{{items}}] } }""";

    protected static string Describe(InventoryItemBase? item) =>
        item is IStackableItem stack ? $"{stack.Quantity} {item.id}" : item?.id ?? "-";

    /// <param name="objects">Further objects, separated by commas.</param>
    /// <param name="survivor">Overrides for the survivor.</param>
    protected void Begin(string objects = "", string survivor = "", int frameRate = 60)
    {
        Load($$"""
            { "template": "game" },
            { "template": "interface/interface" },
            { "WalkableGround": { "area": { "outline": [[-15, -15], [15, -15], [15, 15], [-15, 15]] } } },
            { "template": "survivor", {{survivor}} },
            {{objects}}
            """);
        Play = new Playthrough(World) { FrameTime = 1f / frameRate };
        Play.Wait(0.1f);
    }

    /// <summary>Plays until something happens, and fails if it does not happen in time.</summary>
    protected void Await(Func<bool> condition, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string expected = "") =>
        Assert.True(Play.WaitUntil(condition, seconds), $"Waited {seconds} s in vain for {expected}");

    protected string[] ShownTexts<T>()
        where T : Component => [.. World.Scene.All<T>()
            .Where(shown => shown.IsActiveAndEnabled)
            .SelectMany(shown => shown.SceneObject.Subtree())
            .SelectMany(part => part.Components.OfType<TextLabel>())
            .Select(label => label.Text)];

    private sealed class Asker<T> : InjectClass
        where T : class
    {
        [Inject] public readonly T Service = null!;
    }
}
