/*
 * Tests path finding on the navigation mesh and the AiMove follower that turns paths into movement
 * input. Paths on random obstacle fields are judged against SightLines, which computes the true
 * shortest way by other means. The follower is run once with its input wired to the real character
 * and once with its input only recorded. Fields and points are drawn from World.Random, so a seed
 * fixes them, provided the world is restarted with that seed before anything is drawn.
 */
using Tessaro.AI;
using Tessaro.Engine.Navigation;
using Tessaro.Utils;
using Xunit.Abstractions;

namespace Tessaro.Tests.Navigation;

public sealed class NavigationTests(ITestOutputHelper output) : GameTest
{
    private readonly NavigationPath _path = new();

    [Fact]
    public void On_random_fields_paths_exist_where_they_can_stay_on_the_mesh_and_are_near_the_shortest()
    {
        var (ratios, unconnected) = (new List<float>(), 0);
        for (var seed = 0; seed < 8; seed++)
        {
            Restart(new WorldOptions { Seed = seed });
            // Seeds 0 and 4 get a long dividing wall, which yields pairs of points with no way
            // between them.
            Begin(RandomObstacles(dividing: seed % 4 == 0));
            // Copies the mesh's vertices and walls, so it has to be built after the field is in
            // place.
            var exact = new SightLines(World.Navigation);
            for (var query = 0; query < 30; query++)
            {
                // Half of the walks start on a vertex, as those of a body that has slid into a corner do.
                var vertices = World.Navigation.Mesh.Vertices;
                var from = query % 2 == 0 ? RandomPoint() : vertices[World.Random.Range(0, vertices.Count)];
                var to = RandomPoint();
                var shortest = exact.ShortestWay(from.Flat(), to.Flat());

                // A finite exact length means a way exists, so the engine must find a path in just
                // those cases.
                Assert.True(float.IsFinite(shortest) == World.Navigation.FindPath(from, to, _path), $"Field {seed}, {from} to {to}");
                var legs = _path.Corners.Zip(_path.Corners.Skip(1)).ToList();
                Assert.All(legs, leg => Assert.True(leg.First != leg.Second && exact.IsClear(leg.First.Flat(), leg.Second.Flat())));
                unconnected += _path.Corners.Count == 0 ? 1 : 0;
                // Paths without a leg, either failed or with start and goal in one spot, are left
                // out, as they have no length to compare.
                ratios.AddRange(legs.Count > 0 ? [legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)) / shortest] : []);
            }
        }

        output.WriteLine($"{ratios.Count} paths are {ratios.Average() - 1:P2} too long on average, {ratios.Max() - 1:P2} at worst.");
        // An average below 1 would mean paths shorter than the shortest, so the lower bound leaves
        // room for rounding only; the upper one allows 5% of detour.
        Assert.InRange(ratios.Average(), 0.999f, 1.05f);
        // Without a failed query, the comparison with SightLines would have tested connected pairs
        // only.
        Assert.True(unconnected > 0);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_follower_that_drives_the_real_character_arrives(int frameRate)
    {
        Restart(new WorldOptions { Seed = frameRate });
        Begin(RandomObstacles(dividing: false), frameRate: frameRate);
        var follower = new AiMove();
        for (var walk = 0; walk < 8; walk++)
        {
            var goal = RandomPoint();
            if (World.Navigation.FindPath(Play.Survivor.Position, goal, _path))
            {
                // The callback hands each input to the player, so walking speed, turning and
                // collisions are the character's own. The input must be zero on arrival, or the
                // character would walk on.
                follower.MoveTo(Play.Survivor, goal, input => Play.Player.AiMoveInput = input);
                Await(() => !follower.IsMoving, 60);
                Near.Equal(goal, Play.Survivor.Position, 0.4f);
                Assert.Equal(Vector2.Zero, Play.Player.AiMoveInput);
            }
        }
    }

    [Fact]
    public void A_chase_follows_its_target_until_that_is_destroyed_and_a_failed_walk_changes_nothing()
    {
        Begin("""{ "name": "Target", "position": [3, 0, 0] }""");
        var (follower, target, sent) = (new AiMove(), Find("Target").Transform, Vector2.Zero);
        follower.MoveTo(Play.Survivor, new Vector3(50, 0, -1), input => sent = input);
        Assert.Equal("Can't move to (50.00, 0.00, -1.00)", Logged.TakeError());
        Assert.False(follower.IsMoving);

        // The input is only recorded here, so the survivor stays at the origin and the expected
        // directions depend on the target alone. They have length 0.5 and point opposite to the
        // world direction: a target at x = 3 gives (-0.5, 0).
        follower.Chase(Play.Survivor, target, input => sent = input);
        Step();
        Assert.Equal(new Vector2(-0.5f, 0), sent);
        target.Position = new Vector3(0, 0, 0.2f);
        Step(5);
        // At a distance of 0.2 the follower still counts as moving, because a chase ends with its
        // target and not on arrival.
        Assert.Equal((true, new Vector2(0, -0.5f)), (follower.IsMoving, sent));

        target.SceneObject.Destroy();
        Step(3);
        Assert.Equal((false, Vector2.Zero), (follower.IsMoving, sent));
    }

    [Fact]
    public void A_query_snaps_its_ends_to_the_mesh_and_allocates_nothing()
    {
        Begin("""{ "position": [0, 0, 5], "Obstacle": { "size": [4, 1] } }""");

        // The start lies one unit above the ground and the goal inside the obstacle. Its far face
        // is at z = 5.5 and the mesh keeps 0.35 away, so the goal snaps to 5.85, which is nearer
        // than 4.15 on the other side.
        Assert.Equal(0, AllocatedBy(() => World.Navigation.FindPath(Vector3.UnitY, new Vector3(0, 0, 5.2f), _path)));

        Assert.Equal(Vector3.Zero, _path.Corners[0]);
        Near.Equal(new Vector3(0, 0, 5.85f), _path.Corners[^1], 0.02f);
    }

    /// <summary>
    /// The strip of width 1 keeps a mesh 0.3 wide after a margin of 0.35 on both sides, while the
    /// tiny triangle is swallowed by the margin and has no mesh to be near to.
    /// </summary>
    [Theory]
    [InlineData("[[0, 0], [9, 0], [9, 9], [0, 9]]", true)]
    [InlineData("[[0, 0], [1, 0], [1, 9], [0, 9]]", true)]
    [InlineData("[[0, 0], [9, 0], [0, 9]]", true)]
    [InlineData("[[0, 0], [0.1, 0], [0, 0.1]]", false)]
    public void A_random_location_is_found_on_any_mesh(string outline, bool hasMesh)
    {
        Load($$"""{ "WalkableGround": { "area": { "outline": {{outline}} } } }""");

        Assert.Equal(hasMesh, World.Navigation.NearestPosition(NavigationRandomPointUtil.GetRandomLocation(), 0.001f) is not null);
    }

    /// <summary>
    /// Throws if no mesh lies within 10 units of the drawn point, so it needs a field with ground
    /// around the origin.
    /// </summary>
    private Vector3 RandomPoint() => World.Navigation.NearestPosition(new Vector3(Coordinate(), 0, Coordinate()), 10)!.Value;

    private float Coordinate() => World.Random.Range(-14f, 14f);

    private string RandomObstacles(bool dividing) => string.Join(',', Enumerable.Range(0, 24).Select(i =>
    {
        var shape = i % 2 == 0 ? $"\"radius\": {World.Random.Range(0.2f, 1.5f)}" : $"\"size\": [{World.Random.Range(1f, 8f)}, 0.3]";
        // Replaces the shape only after its random size was drawn, so a seed gives the same other
        // obstacles with or without the divider. Half its length, 45, exceeds the 39.6 diagonal of
        // the square in which centres are drawn.
        shape = dividing && i == 1 ? "\"size\": [90, 0.3]" : shape;
        return $$"""{ "position": [{{Coordinate()}}, 0, {{Coordinate()}}], "heading": {{Coordinate() * 13}}, "Obstacle": { {{shape}} } }""";
    }));
}
