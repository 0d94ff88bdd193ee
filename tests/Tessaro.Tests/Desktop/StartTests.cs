using Tessaro.Desktop;

namespace Tessaro.Tests.Desktop;

public sealed class StartTests : WorldTest
{
    [Fact]
    public void The_level_wakes_on_the_thread_that_starts_it()
    {
        Start("""{ "name": "a", "Witness": {}, "WalkableGround": { "area": { "outline": [[0, 0], [9, 0], [0, 9]] } } }""");

        Assert.Same(Thread.CurrentThread, Find<Witness>("a").WokeOn);
    }

    private void Start(string objects) =>
        GameHost.StartLevel(World, World.Content.ReadScene("test", $$"""{ "objects": [{{objects}}] }"""));

    public sealed class Witness : Component
    {
        public Thread? WokeOn { get; private set; }

        protected override void OnWake() => WokeOn = Thread.CurrentThread;
    }
}
