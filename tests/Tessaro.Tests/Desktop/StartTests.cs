/*
 * Starts a small level, written as JSON, through GameHost.StartLevel and checks the thread its
 * components wake on, the message of a level that is refused, and a mistake that is only logged.
 * The faulty levels come from the one sound text by replacing a piece of it, so each differs from
 * a working level in a single place.
 */
using Tessaro.Desktop;

namespace Tessaro.Tests.Desktop;

public sealed class StartTests : WorldTest
{
    /// <summary>
    /// The tests find their pieces in this text literally. A change of spacing or quotes here can
    /// leave Replace without a match, and the level would then start soundly.
    /// </summary>
    private const string Level = """
        { "objects": [
          { "template": "game" },
          { "template": "interface/interface" },
          { "name": "Ground", "WalkableGround": { "area": { "outline": [[-9, -9], [9, -9], [0, 9]] } } },
          { "template": "survivor" },
          { "name": "Bystander", "Witness": {} }] }
        """;

    [Fact]
    public void The_level_starts_on_the_thread_that_asks_for_it()
    {
        Start(Level);

        // One entry comes from waking and one from the first frame. Finding both right after the
        // call also shows that the first frame has run before StartLevel returns.
        Assert.Equal([Thread.CurrentThread, Thread.CurrentThread], Find<Witness>("Bystander").Threads);
    }

    /// <summary>
    /// A replacement for a template name stays inside the same JSON object, so it adds settings to
    /// that template. The first case lists no settings/levelling and the second no settings/items,
    /// and each message names the type that then lacks its settings.
    /// </summary>
    [Theory]
    [InlineData("\"game\"", """ "game", "GameInstaller": { "settings": ["settings/items", "settings/experience", "settings/movement"] } """,
        "Survivor: [Dependency Container] Tessaro.Player.PlayerBasicStats tried to receive field injection of type Tessaro.Settings.PlayerLevelUpSettings")]
    [InlineData("\"game\"", """ "game", "GameInstaller": { "settings": ["settings/levelling", "settings/experience", "settings/movement"] } """,
        "Survivor: [Dependency Container] Tessaro.Inventories.Items.MeleeWeaponItemInstance tried")]
    [InlineData("""{ "template": "survivor" },""", "", "Camera: expected a survivor to follow")]
    [InlineData("\"area\"", """ "smallestPart": 1000, "area" """, "Ground: expected active ground to walk on")]
    [InlineData("\"WalkableGround\": { \"area\": { \"outline\": [[-9, -9], [9, -9], [0, 9]] } }", "", "expected an object with a WalkableGround")]
    [InlineData("\"survivor\"", """
        "survivor", "AnimationController": { "definition": { "skeleton": "animation/skeleton", "parameters": [{ "name": "Dead" }],
          "states": [{ "name": "Idle", "clips": ["animation/survivor/idle"] }] } }
        """, "Survivor: The parameter \"Dead\" of the controller")]
    public void A_level_that_cannot_start_is_refused_with_its_first_cause_and_nothing_else(string sound, string faulty, string message) =>
        Assert.StartsWith(message, Assert.Throws<StartException>(() => Start(Level.Replace(sound, faulty))).Message);

    [Fact]
    public void An_unknown_item_is_only_logged()
    {
        Start(Level.Replace("\"survivor\"", """ "survivor", "PlayerInventory": { "basicWeapon": { "_id": "Spoon" } } """));

        Assert.Equal("[Items] Could not find item with id: Spoon, aborting", Logged.TakeError());
    }

    private void Start(string level) => GameHost.StartLevel(World, World.Content.ReadScene("test", level));

    public sealed class Witness : Component
    {
        public List<Thread> Threads { get; } = [];

        protected override void OnWake() => Threads.Add(Thread.CurrentThread);

        protected override void OnFirstFrame() => Threads.Add(Thread.CurrentThread);
    }
}
