/*
 * Builds small canvases from JSON, posts device events or changes a component, then asks the
 * canvas, a rectangle, a button or a label for the outcome. Posted events need a Step before their
 * effect is checked, whereas TargetAt is asked straight after a change, with no step between.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Input;

namespace Tessaro.Tests.Canvas;

public sealed class CanvasTests : WorldTest
{
    /// <summary>
    /// The centre of a 1280 by 720 window.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// At 1280 by 720 the expected centre is 35 and 55 in from the far edges. These margins grow by
    /// the smaller of the two window ratios: 0.8 at 1024 by 768 gives 28 and 44, and 1.5 at 2560 by
    /// 1080 gives 52.5 and 82.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1245, 665)]
    [InlineData(1024, 768, 996, 724)]
    [InlineData(2560, 1080, 2507.5f, 997.5f)]
    public void A_grid_keeps_to_its_anchor_at_any_shape_of_window_and_skips_inactive_children(float width, float height, float x, float y)
    {
        // The three copies fill the first cells. If the inactive child took a cell too, the last
        // child would move on to the fifth.
        Load("""
            { "ScreenCanvas": {}, "children": [
              { "position": [-10, -10], "RectTransform": { "anchor": [1, 1], "size": [110, 100] },
                "GridLayout": { "cell": [50, 20], "gap": 15, "columns": 2 },
                "children": [{ "RectTransform": {}, "repeat": { "kind": "Row", "count": 3 } }, { "active": false, "RectTransform": {} },
                  { "name": "Fourth", "position": [-5, 0], "RectTransform": {} }] }] }
            """);
        World.Input.Post(DeviceEvent.Resized(new Vector2(width, height)));
        Step();

        Near.Equal(new Vector2(x, y), Find<RectTransform>("Fourth").ScreenCentre);
    }

    [Fact]
    public void The_last_sibling_is_hit_unless_a_group_above_it_lets_pointers_through()
    {
        Load("""
            { "ScreenCanvas": {}, "children": [
              { "name": "Back", "Button": {} },
              { "name": "Group", "CanvasGroup": {}, "children": [{ "name": "Front", "Button": {} }] }] }
            """);
        Assert.Equal("Front", World.Canvas.TargetAt(Middle)?.Name);

        Find<CanvasGroup>("Group").BlocksPointer = false;
        Assert.Equal("Back", World.Canvas.TargetAt(Middle)?.Name);

        // Blocking is restored first, so that Back can win only by its new place as last sibling.
        Find<CanvasGroup>("Group").BlocksPointer = true;
        Find("Back").Transform.MakeLastSibling();
        Assert.Equal("Back", World.Canvas.TargetAt(Middle)?.Name);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("moving off", 0)]
    [InlineData("losing focus", 0)]
    [InlineData("going out of use", 0)]
    public void A_click_is_a_press_and_a_release_over_a_usable_button(string between, int expected)
    {
        Load("""{ "ScreenCanvas": {}, "children": [{ "name": "a", "RectTransform": { "size": [100, 40] }, "Button": {} }] }""");
        var (button, clicks) = (Find<Button>("a"), 0);
        button.Clicked += () => clicks++;
        World.Input.Post(DeviceEvent.Moved(DeviceId.Pen, "position", Middle));
        World.Input.Post(DeviceEvent.Button(DeviceId.Pen, "tip", true));
        // The press is handled while the button is still usable; the interruption and the release
        // come in the next step.
        Step();

        button.Interactable = between != "going out of use";
        // The button reaches 50 to either side of its middle, so 49 is still over it and 51 is
        // off.
        World.Input.Post(between == "losing focus"
            ? DeviceEvent.FocusLost
            : DeviceEvent.Moved(DeviceId.Pen, "position", Middle + new Vector2(between == "moving off" ? 51 : 49, 0)));
        World.Input.Post(DeviceEvent.Button(DeviceId.Pen, "tip", false));
        Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_world_canvas_reads_the_right_way_round_when_it_faces_the_camera()
    {
        Load("""
            { "position": [0, 0, -10], "Camera": {} },
            { "heading": 180, "WorldCanvas": {}, "children": [{ "name": "Up and right", "position": [50, 50], "RectTransform": {} }] }
            """);

        // Both coordinates must pass the middle by more than 10; a mirrored canvas would put the
        // object on the left.
        Assert.True(Vector2.GreaterThanAll(Find<RectTransform>("Up and right").ScreenCentre, Middle + new Vector2(10)));
    }

    [Fact]
    public void Bold_tags_split_a_label_into_runs()
    {
        var label = Spawn<TextLabel>();
        label.Text = "Got <b>2</b> a < b";

        // The lone "<" opens no tag, so it stays in the text.
        Assert.Equal([new("Got ", false), new("2", true), new TextRun(" a < b", false)], label.Runs.ToArray());
    }
}
