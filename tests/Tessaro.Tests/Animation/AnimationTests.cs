/*
 * Loads a figure with an animation controller and a hit receiver, advances the world by hand and
 * checks hits, transform, bones, state or parameters. Figure builds the scene and sends each hit
 * into _hits, whose length counts the strikes. Triggers and flags are set between steps, and that
 * order matters: pain and death have to arrive while a strike is already under way.
 */
using Tessaro.Engine.Animation;
using Tessaro.Utils;
using Tessaro.Weapons;
using static Tessaro.Engine.Animation.AnimationController;

namespace Tessaro.Tests.Animation;

public sealed class AnimationTests : WorldTest
{
    /// <summary>
    /// The damage ratios of the hits. xUnit makes a new instance for each case, so the list starts
    /// empty.
    /// </summary>
    private readonly List<float> _hits = [];

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(1000)]
    public void An_event_fires_once_for_each_pass_at_any_frame_rate(int frameRate)
    {
        Figure("""
            { "skeleton": "animation/skeleton", "states": [{ "name": "Loop", "clips": [
              { "skeleton": "animation/skeleton", "length": 0.04, "loops": true, "events": [{ "at": 0.5, "name": "AttackHit" }] }] }] }
            """);

        for (var i = 0; i < frameRate; i++)
        {
            World.Step(1f / frameRate);
        }

        // One second holds 25 passes of a 0.04 s clip. At 10 frames a second a step covers 2.5
        // passes, so one step has to fire the event more than once.
        Assert.Equal(25, _hits.Count);
    }

    [Theory]
    [InlineData("survivor", 0)]
    [InlineData("survivor", 1)]
    [InlineData("survivor", 2)]
    [InlineData("zombie", 0)]
    [InlineData("zombie", 1)]
    public void Every_strike_lands_once_within_four_tenths_of_a_second_in_spite_of_pain_and_steering(string who, int variant)
    {
        var figure = Figure($"\"animation/{who}\"");
        figure.SetInteger(Hash("AttackIndex"), variant);
        figure.SetTrigger(Hash("Attack"));
        Step(3);
        figure.SetTrigger(Hash("Pain"));
        figure.SetBool(Hash("GotInput"), true);

        // With the 3 steps before, this makes 24, which is 0.4 s at 60 steps a second. The longer
        // run afterwards shows that no second hit follows.
        Step(21);
        Assert.Single(_hits);
        Run(3);
        Assert.Single(_hits);
    }

    [Theory]
    [InlineData("survivor")]
    [InlineData("zombie")]
    public void Death_interrupts_a_strike_drops_triggers_and_lies_still_until_the_flag_clears(string who)
    {
        var figure = Figure($"\"animation/{who}\"");
        figure.SetTrigger(Hash("Attack"));
        Step(3);
        figure.SetBool(Hash("Dead"), true);
        for (var i = 0; i < 120; i++)
        {
            Step();
            figure.SetTrigger(Hash("Attack"));
            figure.ApplyMovement(Vector3.UnitX, FrameTime, 1, 1, 8, 180);
        }

        Step();
        // ApplyMovement turns the figure toward X by itself in each round, so an unturned figure
        // here shows that death holds the transform still.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (figure.Transform.Position, figure.Transform.Rotation));
        // An Attack trigger kept from the loop would start a strike once the flag clears, and
        // leave a hit.
        figure.SetBool(Hash("Dead"), false);
        Run(2);

        Assert.Equal("Move", figure.CurrentState);
        Assert.Empty(_hits);
    }

    [Theory]
    [InlineData("survivor", 0.25f)]
    [InlineData("survivor", 0.5f)]
    [InlineData("survivor", 1)]
    [InlineData("zombie", 0.5f)]
    public void A_planted_foot_does_not_slide(string who, float forward)
    {
        var figure = Figure($"\"animation/{who}\"");
        figure.SetBool(Hash("GotInput"), true);
        figure.SetFloat(Hash("Forward"), forward);
        Run(1);

        var skeleton = figure.Definition.Skeleton;
        foreach (var foot in new[] { skeleton.IndexOf("footL"), skeleton.IndexOf("footR") })
        {
            var track = Enumerable.Range(0, 120).Select(_ => NextPlace(foot)).ToList();
            // A foot counts as planted between two frames only if it is below 0.102 in both.
            var planted = track.Zip(track.Skip(1)).Where(step => MathF.Max(step.First.Y, step.Second.Y) < 0.102f).ToList();
            // Assert.All passes on an empty list, so enough of the 119 pairs must be planted for
            // the next check to mean anything.
            Assert.True(planted.Count > 15);
            Assert.All(planted, step => Near.Equal(step.First, step.Second, 0.005f));
        }

        Vector3 NextPlace(int bone)
        {
            Step();
            var pose = new Matrix4x4[Skeleton.MostBones];
            figure.Pose(pose);
            // The posed pivot is taken into the world, so the figure's own travel counts: a foot
            // stays put only if the pose moves it back as fast as the body advances.
            return figure.Transform.InWorld.Apply(Vector3.Transform(skeleton.Bones[bone].Pivot, pose[bone]));
        }
    }

    /// <summary>
    /// For input (1, 0) the angle is 90 degrees, and 90 * 0.02 * 2 turns the figure by 3.6. The
    /// smoothing share is 0.02 * 10 * 2.5 = 0.5, so Turn goes halfway from 0 to 90 / 90, and
    /// Forward stays 0 because 90 exceeds the threshold of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.5f, 0)]
    [InlineData(1, 0, 3.6f, 0, 0.5f)]
    [InlineData(-1, 0, -3.6f, 0, -0.5f)]
    [InlineData(0, -1, 7.2f, 0, 1)]
    [InlineData(-1, -1, -5.4f, 0, -0.75f)]
    public void A_character_turns_toward_its_input_and_goes_only_forward(float x, float z, float turned, float forward, float turn)
    {
        var figure = Figure("\"animation/survivor\"");

        figure.ApplyMovement(new Vector3(x, 0, z), 0.02f, 2.5f, 2.5f, 2, 15);

        Near.Equal(
            new Vector3(turned, forward, turn),
            new Vector3(Angles.Signed(Vector3.UnitZ, figure.Transform.Forward, Vector3.UnitY), figure.GetFloat(Hash("Forward")), figure.GetFloat(Hash("Turn"))));
    }

    /// <summary>
    /// The definition is pasted in as JSON, so a path must bring its own quotes, while an object is
    /// written out as it is.
    /// </summary>
    private AnimationController Figure(string definition)
    {
        Load($$"""{ "name": "Figure", "AnimationController": { "definition": {{definition}} }, "AttackHitReceiver": {} }""");
        Find<AttackHitReceiver>("Figure").SetAction(_hits.Add);
        return Find<AnimationController>("Figure");
    }
}
