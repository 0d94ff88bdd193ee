using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;
using Tessaro.UI.UiAnimation.Enums;
using Tessaro.UI.Views;

namespace Tessaro.UI.InteractiveElements.Presenters;

/// <summary>
/// A screen that the <see cref="Views.ViewService"/> shows and hides, and that can hold other screens.
/// </summary>
public abstract class PresenterBase : InteractiveElementBase, IValidated
{
    [Inject] protected ViewService ViewService = null!;
    [Authored] private CanvasRoot? childrenContainer;

    /// <summary>What can be shown inside: presenters of the scene, or stored templates.</summary>
    [Authored] protected List<PresenterBase> childPresenters = [];

    /// <summary>The presenters from the outermost mounting point down to this one's parent.</summary>
    public List<PresenterBase> uiPath = [];

    /// <summary>The child that was last shown inside.</summary>
    public PresenterBase? currentChild;

    private int _showings;

    public CanvasRoot? ChildrenContainer => childrenContainer;

    public List<PresenterBase> ChildPresenters => childPresenters;

    protected PresenterBase? UiParent => uiPath.LastOrDefault();

    protected PresenterBase UiThis => this;

    protected PresenterBase? UiRoot => uiPath.FirstOrDefault();

    /// <summary>Comes to the front and plays the show sequence.</summary>
    public virtual void ShowFrom(PresenterBase? previous, bool skipAnimation = false)
    {
        _showings++;
        Transform.MakeLastSibling();
        var show = CreateSequence(animators, Purpose.Show).PrependCallback(OnShowStart).AppendCallback(OnShowComplete);
        CompleteIf(skipAnimation, show);
    }

    /// <summary>Plays the hide sequence and then goes to the back, unless it was shown again meanwhile.</summary>
    public virtual void HideTo(PresenterBase? next, bool skipAnimation = false)
    {
        var showings = _showings;
        var hide = CreateSequence(animators, Purpose.Hide)
            .PrependCallback(OnHideStart)
            .AppendCallback(() =>
            {
                if (showings == _showings)
                {
                    Transform.MakeFirstSibling();
                }
            })
            .AppendCallback(OnHideComplete);
        CompleteIf(skipAnimation, hide);
    }

    public void Validate() => ContentException.Expect(
        SceneObject.Components.OfType<PresenterBase>().Count() == 1, "one presenter to an object");

    protected override void OnEnable()
    {
        base.OnEnable();
        if (this is not RootPresenter
            && childrenContainer is { IsDestroyed: false }
            && childrenContainer.SceneObject.GetAtOrAbove<PresenterBase>() != this)
        {
            throw new InvalidOperationException($"[Presenter - {Name}] Children container "
                + $"{childrenContainer.SceneObject} must be a child of this World Object!");
        }
    }

    private static void CompleteIf(bool skipAnimation, Sequence sequence)
    {
        if (skipAnimation)
        {
            sequence.Complete(withCallbacks: true);
        }
    }
}
