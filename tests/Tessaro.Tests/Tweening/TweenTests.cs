/*
 * Plays tweens and sequences on the alpha of one canvas group, and checks when they write, call
 * back, stop and vanish. Call produces callbacks that note their name together with the alpha at
 * that moment, so one list proves both the order and the value each callback saw. Time passes only
 * through Step, Run or World.Step; creating a tween does not advance it.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;
using Tessaro.Temp;

namespace Tessaro.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly List<string> _calls = [];
    private readonly CanvasGroup _group;

    public TweenTests() => _group = Spawn<CanvasGroup>();

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.1f)]
    public void Callbacks_fire_once_and_in_order_however_long_a_frame_is(float frame)
    {
        // The three stretches of 0.02 s make 0.06 s, which a frame of 0.1 s swallows whole and
        // frames of 0.001 s cut into many. Either way a callback must see the alpha of its own
        // moment. The callback prepended last comes first, ahead of the interval.
        Sequence.Create()
            .Append(Sequence.Create().AppendCallback(Call("empty")))
            .AppendCallback(Call("start"))
            .Append(Sequence.Create().Append(FadeTo(0.5f, 0.02f)).AppendCallback(Call("inner")).OnKill(Call("inner kill")))
            .Append(FadeTo(0, 0.02f))
            .AppendCallback(Call("end"))
            .PrependInterval(0.02f)
            .PrependCallback(Call("first"))
            .OnKill(Call("kill"));

        for (var i = 0; i < 100; i++)
        {
            World.Step(frame);
        }

        Assert.Equal(["first 1", "empty 1", "start 1", "inner 0.5", "inner kill 0.5", "end 0", "kill 0"], _calls);
    }

    [Fact]
    public void A_tween_takes_its_start_value_after_the_callbacks_of_the_same_moment()
    {
        // The callback sets 0.4 at the moment the fade begins. Halfway through the fade that
        // leaves 0.2; a start value taken before the callback would leave 0.5.
        Sequence.Create().Insert(0.1f, FadeTo(0, 0.2f)).InsertCallback(0.1f, () => _group.Alpha = 0.4f);

        Run(0.2f);

        Assert.Equal(0.2, _group.Alpha, 0.001);
    }

    [Fact]
    public void The_newest_tween_writes_last_and_one_made_in_an_update_waits_for_the_next()
    {
        FadeTo(0, FrameTime);
        FadeTo(0.5f, FrameTime);
        // This fade has no length, yet it is created during an update, so its 0.75 shows only
        // after the second step.
        Sequence.Create().AppendCallback(() => FadeTo(0.75f, 0));

        Step();
        Assert.Equal(0.5f, _group.Alpha);
        Step();
        Assert.Equal(0.75f, _group.Alpha);
    }

    [Theory]
    [InlineData("kill", "kill 1")]
    [InlineData("complete silently", "kill 0")]
    [InlineData("complete", "inner 0,kill 0")]
    public void Stopping_runs_the_kill_step_once_and_a_nested_sequence_obeys_only_its_parent(string how, string calls)
    {
        var inner = Sequence.Create().Append(FadeTo(0, 1)).AppendCallback(Call("inner"));
        var outer = Sequence.Create().Append(inner).OnKill(Call("kill"));
        // Neither call may have an effect, because the inner sequence now belongs to the outer
        // one. Otherwise the inner callback would turn up in the cases that do not expect it.
        inner.Kill();
        inner.Complete(withCallbacks: true);

        if (how != "kill")
        {
            outer.Complete(withCallbacks: how == "complete");
        }

        // After a completion this second stop must not run the kill step again. The two seconds
        // that follow outlast the fade and would reveal anything still playing.
        outer.Kill();
        Run(2);

        Assert.Equal(calls.Split(','), _calls);
    }

    [Fact]
    public void A_sequence_may_kill_itself_and_its_stale_handle_never_reaches_the_next_one()
    {
        var old = Sequence.Create();
        old.AppendCallback(() => old.Kill()).AppendCallback(Call("after the kill"));
        Step();

        Sequence.Create().AppendCallback(Call("next"));
        // The old handle is used while a newer sequence waits to play, and must not stop it.
        old.Kill();
        Step();

        Assert.Equal(["next 1"], _calls);
        Assert.False(old.IsPlaying);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_plays_on()
    {
        Sequence.Create().AppendCallback(() => throw new InvalidOperationException("boom")).AppendCallback(Call("rest"));
        Step();

        Assert.Contains("boom", Logged.TakeError());
        Assert.Equal(["rest 1"], _calls);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects_and_end_quietly_on_destroyed_ones()
    {
        _group.SceneObject.SetActive(false);
        FadeTo(0, 1);
        Run(0.5f);
        _group.SceneObject.Destroy();
        Step(5);

        // Half of the fade ran although the object was inactive, and the destruction froze the
        // alpha there without an error.
        Assert.Equal(0.5, _group.Alpha, 0.02);
        Assert.Equal(0, World.Tweens.LiveCount);
    }

    [Fact]
    public void A_rotator_turns_on_from_loop_to_loop_rests_while_disabled_and_leaves_nothing_behind()
    {
        var rotator = Spawn<RotatorYLoop>();
        Run(1);
        rotator.Enabled = false;
        Run(1);
        Assert.Equal(90, Angles.Heading(rotator.Transform.Rotation), 0.1);

        rotator.Enabled = true;
        Run(6);
        // One second gives 90 degrees and the disabled second gives none. Six more add 540, and
        // 630 is 270 after a full turn is taken off.
        Assert.Equal(270, Angles.Heading(rotator.Transform.Rotation), 0.1);

        rotator.SceneObject.Destroy();
        Step();
        Assert.Equal(0, World.Tweens.LiveCount);
    }

    private Tween FadeTo(float alpha, float seconds) => Tween.Fade(_group, alpha, seconds).WithEase(Ease.Linear);

    private Action Call(string name) => () => _calls.Add($"{name} {_group.Alpha}");
}
