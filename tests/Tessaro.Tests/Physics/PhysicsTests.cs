/*
 * Tests triggers, body movement and blocking in small scenes written as JSON. Each test loads its
 * objects, steps the world and then moves or switches them through their components. Trigger
 * reports are observed through Sentry, which turns contacts into log lines that are compared in
 * order. Expected positions follow from the distance that bodies keep from walls and from each
 * other.
 */
using Tessaro.Engine.Physics;

namespace Tessaro.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    private const string Field = """{ "WalkableGround": { "area": { "outline": [[-9, -9], [9, -9], [9, 9], [-9, 9]] } } }""";

    /// <summary>
    /// The trigger's radius of 2 plus the collider's own reaches an object at 2.4 but not one at
    /// 2.6, and the object at the centre is ignored for its layer. The objects overlap from loading
    /// on, so no movement is needed for the enter.
    /// </summary>
    [Theory]
    [InlineData("move", true)]
    [InlineData("disable", true)]
    [InlineData("deactivate", true)]
    [InlineData("deactivate the trigger", true)]
    [InlineData("destroy", false)]
    public void An_overlap_is_reported_from_the_start_and_its_end_for_any_reason_but_destruction(string end, bool exits)
    {
        Load("""
            { "name": "range", "Trigger": { "radius": 2, "layers": ["Enemy"] }, "Sentry": {} },
            { "name": "near", "layer": "Enemy", "position": [2.4, 0, 0], "Collider": {} },
            { "name": "far", "layer": "Enemy", "position": [2.6, 0, 0], "Collider": {} },
            { "name": "other layer", "Collider": {} }
            """);
        Step(5);

        var near = Find<Collider>("near");
        Action ending = end switch
        {
            "move" => () => near.Transform.Position = new Vector3(-40, 0, 0),
            "disable" => () => near.Enabled = false,
            "deactivate" => () => near.SceneObject.SetActive(false),
            "deactivate the trigger" => () => Find("range").SetActive(false),
            _ => near.SceneObject.Destroy,
        };
        ending();
        // The exit is not reported from within the change itself but by a later step, so the log
        // is still unchanged here.
        Assert.Equal(["enter near"], Logged.Infos);
        Step(5);

        Assert.Equal(exits ? ["enter near", "exit near"] : ["enter near"], Logged.Infos);
    }

    [Fact]
    public void A_body_slides_along_a_wall_and_no_stride_takes_it_through()
    {
        Load(Field + """, { "position": [0, 0, 1], "Obstacle": { "size": [12, 0.1] } }, { "name": "a", "Body": {} }""");
        Step();

        Find<Body>("a").Move(new Vector3(2, 0, 2));

        // The wall's near face is at z = 0.95 and the body keeps 0.35 away, which gives 0.6. The
        // movement along x is kept in full, although the stride would have ended at z = 2, behind
        // the wall.
        Near.Equal(new Vector3(2, 0, 0.6f), Find("a").Transform.Position, 0.02f);
    }

    [Fact]
    public void Opponents_block_each_other_unless_one_is_switched_off()
    {
        Load(Field + """, { "name": "a", "layer": "Player", "Body": {} }, { "name": "b", "position": [0, 0, 2], "Body": {} }""");
        Step();

        Find<Body>("a").Move(new Vector3(0, 0, 3));
        // The centres stay 1 apart, and the body in the way is not pushed.
        Near.Equal(new Vector3(0, 0, 1), Find("a").Transform.Position);
        Near.Equal(new Vector3(0, 0, 2), Find("b").Transform.Position);

        Find<Body>("b").Enabled = false;
        Find<Body>("a").Move(new Vector3(0, 0, 3));
        // From z = 1 the full stride of 3 now leads through the disabled body.
        Near.Equal(new Vector3(0, 0, 4), Find("a").Transform.Position);
    }

    [Fact]
    public void Of_two_allies_heading_for_one_point_one_gets_there()
    {
        Load(Field + """, { "name": "a", "position": [0, 0, -2], "Body": {} }, { "name": "b", "position": [0, 0, 2], "Body": {} }""");
        Body[] bodies = [Find<Body>("a"), Find<Body>("b")];

        // At 0.02 per round, the 1.9 units to the goal take 95 rounds, so 300 leave ample time for
        // giving way. Stopping at 0.1 also keeps Normalize away from a zero vector.
        for (var i = 0; i < 300 && bodies.All(body => body.Transform.Position.Length() > 0.1f); i++)
        {
            Step();
            Array.ForEach(bodies, body => body.Move(Vector3.Normalize(-body.Transform.Position) * 0.02f));
        }

        Assert.Contains(bodies, body => body.Transform.Position.Length() <= 0.1f);
    }

    /// <summary>
    /// Attached by its name in the scene JSON, next to the trigger whose contacts it receives.
    /// </summary>
    public sealed class Sentry : Component, IContactReceiver
    {
        public void OnTriggerEnter(Collider other) => Log.Info($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Log.Info($"exit {other.Name}");
    }
}
