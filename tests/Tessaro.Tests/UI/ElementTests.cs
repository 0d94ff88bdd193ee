/*
 * Checks the animated parts of the interface: elements that show and hide, widgets that switch
 * between states, lists that reuse their rows, and notifications. Tests write small objects as
 * content, pass them to Begin, and then either complete an animation by hand or let time run.
 * Begin itself plays 0.1 s, so start-up animations are already under way when a test takes its
 * first look. Toggle, WordRow and WordList are minimal concrete types over the abstract bases, and
 * content refers to the first two by name.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Graphics;
using Tessaro.UI;
using Tessaro.UI.InteractiveElements.Populators;
using Tessaro.UI.InteractiveElements.Widgets;
using Tessaro.UI.Notifications;

namespace Tessaro.Tests.UI;

public sealed class ElementTests : GameTest
{
    /// <summary>
    /// Spliced into the braces of an object after its name; the animator "." is the fade on that
    /// same object.
    /// </summary>
    private const string Fading = """ "CanvasGroup": {}, "UiFade": {}, "WidgetElement": { "animators": [{ "animator": "." }] } """;

    [Theory]
    [InlineData("AtGlobalAnimationStart", 0.7f)]
    [InlineData("AtPreviousAnimatorStart", 0.9f)]
    [InlineData("AfterPreviousAnimatorFinished", 1.3f)]
    public void An_entry_is_placed_by_its_launch_mode_with_its_delay_inside(string mode, float length)
    {
        Begin($$"""
            { "name": "a", "UiActive": {}, "WidgetElement": { "animators": [
              { "animator": "." }, { "animator": ".", "delay": 0.1, "launchMode": "AfterPreviousAnimatorFinished" },
              { "animator": ".", "delay": 0.3, "launchMode": "{{mode}}" }] } }
            """);

        // One animation lasts 0.3 s, so the second entry runs from 0.3 to 0.7 with its delay. The
        // third needs 0.6 s: from 0 it ends within those 0.7 s, from 0.3 it ends at 0.9, and from
        // 0.7 at 1.3. Were the delay outside the entry, the previous start would be 0.4 and not
        // 0.3.
        Assert.Equal(length, Find<WidgetElement>("a").Show().Duration, 0.001);
    }

    [Fact]
    public void Animators_start_hidden_show_the_authored_state_and_reset_at_every_enable()
    {
        Begin("""
            { "name": "a", "RectTransform": { "size": [50, 100] }, "CanvasGroup": { "alpha": 0.8 }, "UiFade": {},
              "WidgetElement": { "animators": [{ "animator": "." }, { "animator": "slide" }, { "animator": "scale" }] },
              "children": [
                { "name": "slide", "UiSlide": { "targets": [".."], "positionDelta": [0, -1], "reverseDirectionOnHide": false } },
                { "name": "scale", "UiScale": { "targets": [".."], "value": [1.2, 1.2, 1.2] } }] }
            """);
        var (element, group) = (Find<WidgetElement>("a"), Find<CanvasGroup>("a"));
        // The slide is measured in sizes of the target: -1 times the height of 100 gives -100.
        Expect(alpha: 0, y: -100, scale: 1);

        element.Show().Complete(withCallbacks: true);
        Expect(alpha: 0.8f, y: 0, scale: 1.2f);

        element.Hide().Complete(withCallbacks: true);
        // Since the direction is not reversed on hiding, the element leaves on the far side, at
        // +100.
        Expect(alpha: 0, y: 100, scale: 1);

        element.SceneObject.SetActive(false);
        element.SceneObject.SetActive(true);
        // Enabling puts it back to the side from which it enters, not to where the last hide left
        // it.
        Expect(alpha: 0, y: -100, scale: 1);

        void Expect(float alpha, float y, float scale)
        {
            Near.Equal(new Vector3(alpha, y, scale), new Vector3(group.Alpha, element.Transform.LocalPosition.Y, element.Transform.LocalScale.X));
            // An invisible element must not catch the pointer, so blocking follows the alpha.
            Assert.Equal(alpha > 0, group.BlocksPointer);
        }
    }

    [Theory]
    [InlineData("ExecuteShowOnCurrentState", false, true)]
    [InlineData("SimultaneouslyExecuteShowOnSelfAndCurrentState", true, true)]
    [InlineData("SequentiallyExecuteShowOnSelfAndCurrentState", true, false)]
    [InlineData("JustSetCurrentState", false, true)]
    public void A_widget_starts_up_as_its_behaviour_says(string behaviour, bool showsItself, bool showsStateAtOnce)
    {
        var widget = Widget(behaviour);

        // This looks 0.1 s into the start-up. In the sequential case the state still waits for the
        // widget, so its alpha is 0.
        Assert.Equal((showsItself, showsStateAtOnce), (Alpha("widget") > 0, Alpha("first") > 0));
        Assert.Equal(behaviour != "JustSetCurrentState", widget.Playing);
        Run(1);
        // All behaviours end alike for the states: the first is fully visible, and the second is
        // inactive because the widget disables elements after hiding them.
        Assert.Equal((1, false, false), (Alpha("first"), Find("second").IsActive, widget.Playing));
    }

    [Fact]
    public void An_interrupted_change_of_state_is_announced_but_never_completed()
    {
        var (widget, events) = (Widget("JustSetCurrentState"), new List<string>());
        widget.StateChanging += name => events.Add($"changing {name}");
        widget.StateChanged += name => events.Add($"changed {name}");

        // State 0 is already current, so this raises no event. The change to state 2 is announced,
        // then cut short by the next one, and so never reports its completion.
        widget.SetState(0);
        widget.SetState(2);
        widget.SetState("on");
        Run(1);

        Assert.Equal(["changing twin", "changing on", "changed on"], events);
        Assert.Equal((false, 1), (Find("first").IsActive, Alpha("second")));

        // The indices run from 0 to 3, names are case-sensitive, and a name shared by two states
        // is refused although either can be reached by index. A refusal logs an error, which has
        // to be taken here.
        widget.SetState(4);
        widget.SetState("On");
        widget.SetState("twin");
        Assert.Equal(
            [
                "[Widget] Not found requested state: 4, aborting!",
                "[Widget] Not found requested state: 'On', aborting!",
                "[Widget] Found 2 states with identical name: 'twin', aborting!",
            ],
            Logged.TakeErrors().Select(line => line.Text));
    }

    [Theory]
    [InlineData("completing", "changing on, changed on")]
    [InlineData("turning back", "changing off, changing on, changed off")]
    public void A_change_that_its_own_announcement_ends_is_closed_only_after_that_announcement(string ending, string expected)
    {
        var (widget, events) = (Widget("JustSetCurrentState"), new List<string>());
        Action end = ending == "completing" ? widget.ForceCompleteTransition : () => widget.SetState("off");
        // This listener is registered before the one that records, so it ends the change while the
        // announcement is still going round. When turning back, its call announces "off" to both
        // listeners before the recorder hears of "on"; the nested call for "off" finds that state
        // current and stops the recursion.
        widget.StateChanging += _ => end();
        widget.StateChanging += name => events.Add($"changing {name}");
        widget.StateChanged += name => events.Add($"changed {name}");

        widget.SetState("on");
        Run(1);

        // The completion comes last in both cases, and the abandoned "on" gets none.
        Assert.Equal((expected, false), (string.Join(", ", events), widget.Playing));
    }

    [Fact]
    public void A_populator_reuses_its_elements_and_deactivates_the_surplus_after_hiding_it()
    {
        Begin("""{ "name": "list" }, { "name": "sample", "active": false, "UiFade": {}, "CanvasGroup": {}, "WordRow": { "animators": [{ "animator": "." }] } }""");
        var populator = new WordList(Find<WordRow>("sample"), Find("list").Transform);

        populator.UpdateElements(["a", "b", "c"], 0.1f);
        Run(1);
        populator.UpdateElements(["d"], 0);
        // The two surplus rows are still active while they hide, but their word is already empty,
        // which leaves the bare commas.
        Assert.Equal("d,,", Rows());
        Run(1);
        Assert.Equal("d", Rows());

        populator.UpdateElements(["e", "f"], 0);
        // Two words are shown again with still only three children, so a hidden row was taken back
        // into use and none was added.
        Assert.Equal(("e,f", 3), (Rows(), Find("list").Transform.Children.Count));

        string Rows() => string.Join(',', World.Scene.All<WordRow>().Where(row => row.IsActiveAndEnabled).Select(row => row.Word));
    }

    [Fact]
    public void A_floating_text_that_is_made_while_the_sample_fades_is_as_bright_and_as_high_as_the_sample()
    {
        Begin();
        var root = Find<ActorNotificationRoot>("Texts");
        root.ShowNotification("first", Color.White);
        Run(0.9f);

        // The first text is fading at 0.9 s, and an element made now must not inherit that
        // half-faded, risen state. Half a second later it has the full alpha and the height of 55
        // expected of a fresh one.
        root.ShowNotification("second", Color.White);
        Run(0.5f);

        var second = World.Scene.All<TextLabel>().Single(label => label.Text == "second");
        Assert.Equal(1, second.Alpha, 0.01);
        Assert.Equal(55, second.Transform.Parent!.LocalPosition.Y, 0.5);
        root.ShowNotification("third", Color.White);
        // By now the first text is gone, and the third takes over its element, which comes earlier
        // in the scene than that of the second.
        Assert.Equal(["third", "second"], FloatingTexts);
    }

    [Fact]
    public void Copies_of_an_active_sample_that_wakes_before_its_root_can_be_seen()
    {
        // The sample is active and wakes during Begin, whereas the root stays asleep until the
        // test switches it on. The sample has thus prepared its fade before the root can make
        // copies of it.
        Begin("""
            { "name": "actor", "children": [
              { "name": "sample", "TextLabel": {}, "UiTextFade": {}, "ActorNotification": { "textLabel": ".", "animators": [{ "animator": "." }] } },
              { "name": "root", "active": false, "ActorNotificationRoot": { "actorNotificationSample": "../sample" } }] }
            """);
        var root = Find<ActorNotificationRoot>("root");
        root.SceneObject.SetActive(true);
        Step();

        root.ShowNotification("first", Color.White);
        // Asking again while the first text is showing calls for another element, and it is this
        // one whose alpha is checked.
        root.ShowNotification("second", Color.White);
        Run(0.3f);

        Assert.Equal(1, World.Scene.All<TextLabel>().Single(label => label.Text == "second").Alpha, 0.01);
    }

    [Fact]
    public void Banners_stack_stay_for_their_time_and_are_reused()
    {
        Begin();
        var canvas = Service<NotificationCanvas>();
        canvas.ShowNotification("one");
        Run(2);
        canvas.ShowNotification("two");
        Assert.Equal(["one", "two"], ShownTexts<NotificationBanner>());

        Run(1.5f);
        canvas.ShowNotification("three");
        Run(0.5f);

        // "one" has run out after 3.5 s and its banner is used for "three", hence the order. "two"
        // is 2 s old and still stands.
        Assert.Equal(["three", "two"], ShownTexts<NotificationBanner>());
        Assert.All(World.Scene.All<NotificationBanner>().Skip(1), banner => Assert.Equal(1, banner.SceneObject.Get<CanvasGroup>()!.Alpha));
    }

    private float Alpha(string name) => Find<CanvasGroup>(name).Alpha;

    /// <summary>
    /// The states are 0 "off", 1 "on", and 2 and 3, both "twin" and without elements. State 0 is
    /// current at the start.
    /// </summary>
    private Toggle Widget(string behaviour)
    {
        Begin($$"""
            { "name": "widget", "CanvasGroup": {}, "UiFade": {},
              "Toggle": { "startupBehaviour": "{{behaviour}}", "forceDisableElementAfterHide": true, "animators": [{ "animator": "." }],
                "widgetStates": [{ "stateName": "off", "stateElements": ["first"] }, { "stateName": "on", "stateElements": ["second"] },
                  { "stateName": "twin" }, { "stateName": "twin" }] },
              "children": [{ "name": "first", {{Fading}} }, { "name": "second", {{Fading}} }] }
            """);
        return Find<Toggle>("widget");
    }

    public sealed class Toggle : WidgetBase;

    public sealed class WordRow : PopulatorElementBase<string>
    {
        public string? Word => Data;
    }

    private sealed class WordList(WordRow sample, Transform root) : PopulatorBase<string>(sample, root);
}
