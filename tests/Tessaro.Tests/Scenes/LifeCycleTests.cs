/*
 * Checks the order in which a scene wakes, enables, steps, disables and destroys its components,
 * and how copying, time and parenting behave. Diarist writes a log line from its life-cycle
 * methods, and TakeDiary returns those lines and empties the list, so a test compares only what
 * happened since its last call. Errors go to a separate list, which a test must take before
 * WorldTest disposes of it, or it fails.
 */
namespace Tessaro.Tests.Scenes;

public sealed class LifeCycleTests : WorldTest
{
    [Fact]
    public void A_scene_wakes_and_steps_by_execution_order()
    {
        Load("""{ "name": "late", "Diarist": {} }, { "children": [{ "name": "early", "EarlyDiarist": {} }] }""");
        // The early object is written second and as a child, yet goes first through its order of
        // -5. Wake and enable run as a pair for one component before the next one wakes.
        Assert.Equal(["early wake", "early enable", "late wake", "late enable"], TakeDiary());

        Step();
        Assert.Equal(["early first", "late first", "early frame", "late frame"], TakeDiary());
    }

    [Fact]
    public void The_first_frame_step_waits_for_a_frame_that_finds_the_component_active()
    {
        Load("""{ "name": "a", "active": false, "Diarist": {} }""");
        Find("a").SetActive(true);
        // Switching on wakes and enables at once, but no frame sees the component active before it
        // is switched off again. The first-frame step therefore stays owed until the next
        // activation, while the wake is not repeated.
        Find("a").SetActive(false);
        Step();
        Assert.Equal(["a wake", "a enable", "a disable"], TakeDiary());

        Find("a").SetActive(true);
        Step();
        Assert.Equal(["a enable", "a first", "a frame"], TakeDiary());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_disables_first_and_takes_the_children()
    {
        Load("""{ "name": "a", "Diarist": {}, "children": [{ "name": "b", "Diarist": {} }, { "name": "asleep", "active": false, "Diarist": {} }] }""");
        var child = Find<Diarist>("b");
        Step();
        TakeDiary();

        Find("a").Destroy();
        Assert.False(child.IsDestroyed);
        Step(2);

        // Both objects still get the frame in which they are to be destroyed, and the second frame
        // adds nothing. The sleeping child never woke, so it leaves no line, not even for its
        // destruction.
        Assert.Equal(["a frame", "b frame", "a disable", "b disable", "a destroy", "b destroy"], TakeDiary());
        Assert.True(child.IsDestroyed);
        Assert.Empty(World.Scene.Objects);
    }

    [Fact]
    public void An_error_in_a_step_is_logged_with_its_object_and_the_frame_goes_on()
    {
        Load("""{ "name": "bad", "Diarist": { "fails": true } }, { "name": "good", "Diarist": {} }""");
        Step();

        Assert.Equal("bad", Assert.Single(Logged.TakeErrors()).Context?.Name);
        Assert.Contains("good frame", TakeDiary());
    }

    [Fact]
    public void A_copy_takes_authored_data_deeply_with_inner_references_remapped_and_nothing_else()
    {
        Load("""
            { "name": "outside" },
            { "name": "a", "children": [{ "name": "inside" }],
              "Diarist": { "notes": [{ "about": "inside" }, { "about": "/outside" }] } }
            """);
        var original = Find<Diarist>("a");
        original.Scratch = 5;

        var copy = original.Copy();

        // The reference to the child inside the copied tree moves to the new child, while the one
        // to the outside object stays shared.
        Assert.Equal([copy.Transform.Children[0].SceneObject, Find("outside")], copy.Notes.Select(note => note.About));
        Assert.Equal(Find("inside"), original.Notes[0].About);
        // The notes are already in place when the copy wakes. Scratch is not authored, so its 5
        // stays behind.
        Assert.Equal(2, copy.NotesAtWake);
        Assert.Equal(0, copy.Scratch);
    }

    [Fact]
    public void Time_starts_at_zero_and_a_long_frame_is_clamped()
    {
        World.Step(0.05f);
        Assert.Equal(0, World.Time.Now);

        World.Step(2);
        // The first step leaves the clock at 0 and its 0.05 s is not made up later. The step of 2
        // s then counts as 0.1 s.
        Assert.Equal(0.1f, World.Time.Now);
    }

    [Fact]
    public void Children_follow_their_parent_and_stay_put_when_detached()
    {
        Load("""{ "name": "a", "position": [1, 0, 0], "heading": 90, "scale": 2, "children": [{ "name": "b", "position": [0, 0, 1] }] }""");
        var child = Find("b").Transform;
        // The offset of 1 along z doubles to 2 by the scale and points along +x at heading 90, so
        // x is 1 + 2 = 3.
        Near.Equal(new Vector3(3, 0, 0), child.Position);

        Find("a").Transform.Turn(90);
        child.Detach();
        Find("a").Transform.Position = Vector3.Zero;

        // At heading 180 the same offset points along -z, which gives (1, 0, -2). Moving the
        // parent after the detachment must not change it.
        Near.Equal(new Vector3(1, 0, -2), child.Position);
        Assert.Equal(180, Angles.Heading(child.Rotation), 0.01);
    }

    private string[] TakeDiary()
    {
        var diary = Logged.Infos.ToArray();
        Logged.Infos.Clear();
        return diary;
    }

    /// <summary>
    /// Content can name this type because WorldTest hands the test assembly to the ContentLibrary.
    /// </summary>
    public class Diarist : Component, IFrameStep
    {
        [Authored] public bool Fails;
        [Authored] public List<Note> Notes = [];
        public int NotesAtWake;
        public int Scratch;

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a failing diarist writes no
        /// frame line.
        /// </summary>
        public void OnFrame() => Log.Info(Fails ? throw new InvalidOperationException() : $"{Name} frame");

        protected override void OnWake()
        {
            NotesAtWake = Notes.Count;
            Log.Info($"{Name} wake");
        }

        protected override void OnEnable() => Log.Info($"{Name} enable");

        protected override void OnFirstFrame() => Log.Info($"{Name} first");

        protected override void OnDisable() => Log.Info($"{Name} disable");

        protected override void OnDestroy() => Log.Info($"{Name} destroy");
    }

    [ExecutionOrder(-5)]
    public sealed class EarlyDiarist : Diarist;

    public sealed class Note
    {
        [Authored] public SceneObject About = null!;
    }
}
