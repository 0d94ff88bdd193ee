/*
 * Foretells the random points of a zombie, lets it loose, and compares the places where it stops
 * with that list.
 */
using Tessaro.Engine.Animation;
using Tessaro.Engine.Physics;
using Tessaro.Utils;

namespace Tessaro.Tests.Play;

public sealed class WanderingTests : GameTest
{
    private static readonly int GotInput = AnimationController.Hash("GotInput");

    private AnimationController Figure => Find<AnimationController>("Zombie");

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(2)]
    public void On_open_ground_every_walk_is_finished_however_often_the_wanderer_decides(float decisionDelay) =>
        Assert.All(Wander(decisionDelay), point => Near.Equal(point, NextStop(), 0.35f));

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.1f)]
    public void A_wanderer_that_gets_nowhere_gives_its_point_up_for_the_next(float decisionDelay)
    {
        var points = Wander(decisionDelay);

        // Without root motion the figure stays where it is, so the first point is never reached.
        // By the end of the 3.6 s it must have been given up, which makes points[1] the next stop.
        Figure.RootMotion = false;
        Play.Wait(3.6f);
        Figure.RootMotion = true;

        Near.Equal(points[1], NextStop(), 0.35f);
    }

    /// <summary>Lets one zombie loose, and returns the points that its dice will send it to.</summary>
    private List<Vector3> Wander(float decisionDelay)
    {
        Begin();
        var points = Enumerable.Range(0, 8).Select(_ => NavigationRandomPointUtil.GetRandomLocation()).ToList();
        // The restarted world must repeat the random draws from the beginning; the zombie then
        // draws the very points listed here.
        Restart(new WorldOptions());
        Begin($$"""{ "template": "zombie", "position": [9, 0, 2], "EnemyControllerBase": { "decisionDelay": {{decisionDelay}} } }""");
        Find<Body>("Survivor").Enabled = false;
        return points;
    }

    private Vector3 NextStop()
    {
        var figure = Figure;
        // Waiting for the rise first keeps a figure that has not yet set off from counting as
        // arrived.
        Await(() => figure.GetBool(GotInput));
        Await(() => !figure.GetBool(GotInput), 60);
        return figure.Transform.Position;
    }
}
