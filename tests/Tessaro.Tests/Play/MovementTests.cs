/*
 * Steers the survivor with simulated keys and stick tilts once Begin has built the field and Play,
 * and lets game time pass before it looks at the resulting position or facing.
 */
using Tessaro.Engine.Graphics;

namespace Tessaro.Tests.Play;

public sealed class MovementTests : GameTest
{
    [Theory]
    [MemberData(nameof(FrameRates))]
    public void The_survivor_answers_turns_about_and_stops_promptly(int frameRate)
    {
        Begin(frameRate: frameRate);
        Play.Key("w", true);
        Await(() => Play.Survivor.Position.Z > 0.05f, 0.1f);
        Play.Wait(1);

        Play.Key("w", false);
        Play.Key("downArrow", true);
        Await(() => Play.Survivor.Forward.Z < -0.98f, 0.45f);
        Play.Wait(1);

        Play.Key("downArrow", false);
        Play.Wait(0.25f);
        var stopped = Play.Survivor.Position;
        Play.Wait(1);
        Assert.Equal(stopped, Play.Survivor.Position);
        Near.Equal(World.ScreenSize / 2, Service<Camera>().ToScreen(stopped + Vector3.UnitY)!.Value, 30);
    }

    [Fact]
    public void Steering_is_relative_to_the_camera_and_even_a_tap_within_one_frame_is_felt()
    {
        Begin();
        Find("Camera").Transform.Rotation = Angles.FromEuler(new Vector3(50, 90, 0));

        // The camera faces heading 90, so w asks for a quarter turn. The key goes down and up
        // between two frames, and a turn of 5 to 20 degrees shows that the press still counted for
        // a moment.
        Play.Tap("w");
        Play.Wait(0.5f);
        Assert.InRange(Angles.Heading(Play.Survivor.Rotation), 5, 20);

        Play.Tilt(Vector2.UnitY);
        Play.Wait(1.5f);
        Near.Equal(Vector3.UnitX, Play.Survivor.Forward, 0.01f);
    }
}
