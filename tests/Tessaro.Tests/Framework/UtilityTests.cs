/*
 * Checks four helpers that have little to do with each other: the choice of the closest object,
 * layer masks, the texts that float above the survivor, and the rotation of plane vectors. Only
 * the floating texts need a game in progress; the others work on a few placed objects or on plain
 * values.
 */
using Tessaro.Engine.Physics;
using Tessaro.Utils;

namespace Tessaro.Tests.Framework;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void The_closest_qualifying_object_is_chosen_and_only_destroyed_colliders_are_dropped()
    {
        // The distances are 2 for "near", 3 for "far" and 4 for "farther". The first three objects
        // have no position and are there to be passed over, each for a different reason.
        Load("""
            { "name": "destroyed", "Collider": {}, "Trigger": {} },
            { "name": "other kind", "Collider": {} },
            { "name": "unwanted", "Collider": {}, "Trigger": {} },
            { "name": "far", "position": [0, 0, 3], "Collider": {}, "Trigger": {} },
            { "name": "near", "position": [-2, 0, 0], "Collider": {}, "Trigger": {} },
            { "name": "farther", "position": [4, 0, 0], "Collider": {}, "Trigger": {} }
            """);
        var colliders = World.Scene.All<Collider>().ToHashSet();
        Find("destroyed").Destroy();
        Step();

        Assert.Equal("near", colliders.SelectClosest<Trigger>(Vector3.Zero, found => found.Name != "unwanted")?.Name);
        // The search changes the set it is given: of six colliders the destroyed one is gone,
        // while those that merely don't qualify remain.
        Assert.Equal(5, colliders.Count);
    }

    [Fact]
    public void A_layer_mask_holds_its_own_layers_and_no_others()
    {
        // Bits 1 and 3 are set, counted from the lowest.
        var mask = new LayerMask(0b1010);

        Assert.Equal([1, 3], Enumerable.Range(0, 32).Where(layer => mask.Contains(On(layer))));

        static SceneObject On(int layer)
        {
            var placed = SceneObject.Create("placed");
            placed.Layer = layer;
            return placed;
        }
    }

    [Fact]
    public void Floating_texts_follow_their_actor_and_face_the_camera_however_it_turns()
    {
        Begin();
        var texts = Find("Texts").Transform;

        Play.Tilt(Vector2.UnitX);
        Play.Wait(1);
        Play.Tilt(Vector2.Zero);
        // Gives the survivor and the camera time to come to rest before their positions are
        // compared.
        Play.Wait(2);

        Near.Equal(Play.Survivor.Position + new Vector3(0, 2, 0), texts.Position);
        Near.Equal(Vector3.Normalize(Find("Camera").Transform.Position - texts.Position), texts.Forward, 0.01f);
    }

    /// <summary>
    /// A quarter turn takes (x, y) to (-y, x), so (1, 2) becomes (-2, 1); clockwise it would be (2,
    /// -1).
    /// </summary>
    [Fact]
    public void Plane_vectors_rotate_anticlockwise() =>
        Near.Equal(new Vector2(-2, 1), new Vector2(1, 2).RotateByDegrees(90));
}
