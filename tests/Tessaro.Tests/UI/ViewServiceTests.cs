/*
 * Checks how the view service shows, hides and remembers screens, against a small scene written as
 * text. xUnit makes a new instance for each test, so the constructor builds the scene and the
 * service afresh. The tests call the service and then read the log: History picks out the
 * service's own newest line, while the Page class below writes a line whenever it is shown or
 * hidden.
 */
using Tessaro.UI;
using Tessaro.UI.InteractiveElements.Presenters;
using Tessaro.UI.Views;

namespace Tessaro.Tests.UI;

public sealed class ViewServiceTests : GameTest
{
    private readonly ViewService _views;

    public ViewServiceTests()
    {
        // Oops lies beside Root and is not among its childPresenters, so the service cannot use it
        // until a test registers a template of it.
        Begin("""
            { "name": "Root", "ScreenCanvas": {}, "RootPresenter": { "childrenContainer": ".", "childPresenters": ["A", "C"], "loadingScreen": "Wait" },
              "children": [
                { "name": "A", "active": false, "ScreenCanvas": {}, "Page": { "childrenContainer": ".", "childPresenters": ["B", "D"] },
                  "children": [{ "name": "B", "Page": {} }, { "name": "D", "Page": {} }] },
                { "name": "C", "active": false, "Page": { "animators": [{ "animator": "." }] }, "UiActive": { "targets": ["Content"] },
                  "children": [{ "name": "Content", "active": false, "RectTransform": {} }] },
                { "name": "Wait", "active": false, "WaitPage": {} }] },
            { "name": "Oops", "active": false, "TextLabel": {}, "Button": {}, "ErrorPage": { "errorTitle": ".", "errorMsg": "Text", "backButton": "." },
              "children": [{ "name": "Text", "TextLabel": {} }] }
            """);
        _views = new ViewService(Find<RootPresenter>("Root"));
        Logged.Infos.Clear();
    }

    /// <summary>
    /// Joins the rows of the newest service line with spaces, newest entry first: "#A/D/ #A/B/ "
    /// means that D in A was shown after B in A. Throws if there is no such line.
    /// </summary>
    private string History => Logged.Infos.Last(line => line.StartsWith("[View Service]"))["[View Service] ".Length..].Replace('\n', ' ');

    [Fact]
    public void A_parent_shows_its_current_child_first_and_back_reveals_the_one_at_the_same_depth()
    {
        _views.PopView(Page("A"), skipAnimation: true);
        _views.PopView(Page("D"), Page("A"), skipAnimation: true);
        Assert.Equal("History push: #A/D/ #A/B/ ", History);
        // A stands for its current child, D by now, so the history gains no entry. The pages are
        // still shown again, as "D from D" and "A from D" below prove.
        _views.PopView(Page("A"), skipAnimation: true);
        Assert.Equal("History duplicate: #A/D/ #A/B/ ", History);

        _views.Back();
        Assert.Equal(["B", "D"], Find("A").Transform.Children.Select(child => child.SceneObject.Name));
        Step();

        Assert.Equal(["D", "B"], Find("A").Transform.Children.Select(child => child.SceneObject.Name));
        Assert.Equal(
            ["B from ", "A from ", "D from B", "D from D", "A from D", "D to B"],
            Logged.Infos.Where(line => !line.StartsWith('[')));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_skipped_animation_is_over_at_once(bool skipAnimation)
    {
        var (page, content) = (Page("C"), Find("Content"));

        _views.PopView(page, skipAnimation: skipAnimation);
        // With true, Content is on at once. With false it is still off here and comes on during
        // the second that follows, before HideTo starts to take it away.
        Assert.Equal(skipAnimation, content.IsActive);
        Run(1);

        page.HideTo(null, skipAnimation);
        Assert.Equal(!skipAnimation, content.IsActive);
        Run(1);
        Assert.False(content.IsActive);
    }

    [Fact]
    public void A_pop_up_leaves_the_history_when_anything_else_is_shown()
    {
        _views.PopView(Page("C"));
        _views.PopLoadingView();
        Assert.Equal("History push: #Wait/ #C/ ", History);

        _views.PopView(Page("C"));
        // C is pushed again instead of being reported as a duplicate, because Wait was the newest
        // entry when it was shown.
        Assert.Equal("History push: #C/ #C/ ", History);
        _views.ClearHistory();
        Assert.Equal("History clear: #C/ ", History);
    }

    [Fact]
    public void Closing_everything_hides_each_screen_once()
    {
        Array.ForEach(["C", "A", "C"], name => _views.PopView(Page(name)));
        Logged.Infos.Clear();

        _views.HideAndReset();
        _views.Back();

        // C was shown twice but hides once, and A is represented by its child B. Back has nowhere
        // to go and adds no line.
        Assert.Equal(["C to ", "B to "], Logged.Infos);
    }

    [Fact]
    public void A_stored_template_is_copied_once_and_the_copy_gets_the_error_texts()
    {
        var root = Find<RootPresenter>("Root");
        root.ChildPresenters.Add(Find("Oops").CopyAsTemplate().Get<ErrorPage>()!);

        var shown = _views.PopView<ErrorPage>()!;
        _views.PopErrorView("Title", "Message");

        Assert.Same(root.Transform, shown.Transform.Parent);
        // The copy has taken the template's place in the list, so PopErrorView reuses it instead
        // of making another.
        Assert.Same(shown, Assert.Single(root.ChildPresenters.OfType<ErrorPage>()));
        Assert.Equal(["Title", "Message"], ShownTexts<ErrorPage>());
    }

    [Fact]
    public void What_cannot_be_found_or_is_set_up_wrongly_is_reported()
    {
        Assert.Null(_views.PopView(Page("C"), Page("A")));
        Assert.Equal("[View Service] View : C is not registered in View Container: A of A! Aborting...", Logged.TakeError());
        Assert.Null(_views.PopView("PlayerInventoryScreen"));
        Assert.Equal("[View Service] View of type: PlayerInventoryScreen not registered in View Container: Root of ! Aborting...", Logged.TakeError());
        Assert.Null(_views.PopView("CrateInventoryScreen"));
        Assert.Equal("[View Service] View of type: CrateInventoryScreen not found! Aborting...", Logged.TakeError());

        // Elsewhere is a sibling of E, not a child, and loading alone reports it, without a call
        // to the service.
        Load("""{ "name": "Elsewhere", "ScreenCanvas": {} }, { "name": "E", "Page": { "childrenContainer": "/Elsewhere" } }""");
        Assert.Contains("[Presenter - E] Children container Elsewhere must be a child of this World Object!", Logged.TakeError());
    }

    private PresenterBase Page(string name) => Find<PresenterBase>(name);
}

/// <summary>
/// Logs before calling the base, so the lines follow the order in which the calls begin. A null
/// neighbour leaves the name blank, as in "B from ".
/// </summary>
public sealed class Page : PresenterBase
{
    public override void ShowFrom(PresenterBase? previous, bool skipAnimation = false)
    {
        Log.Info($"{Name} from {previous?.Name}");
        base.ShowFrom(previous, skipAnimation);
    }

    public override void HideTo(PresenterBase? next, bool skipAnimation = false)
    {
        Log.Info($"{Name} to {next?.Name}");
        base.HideTo(next, skipAnimation);
    }
}

public sealed class WaitPage : PresenterLoadingBase;

public sealed class ErrorPage : PresenterErrorBase;
