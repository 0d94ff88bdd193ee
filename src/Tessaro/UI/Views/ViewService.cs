/*
 * Keeps a stack of paths through the presenter tree, and shows and hides presenters to match it.
 * The PopView overloads turn a type or a name into a child of the mounting point, or of the root
 * if that is missing or destroyed, and meet in the one that takes a presenter. That one brings it
 * into the scene, descends into its children and lets the innermost call remember the whole path.
 * Back pops the top path and brings the one below to the front.
 */
using Tessaro.UI.InteractiveElements.Presenters;

namespace Tessaro.UI.Views;

/// <summary>Opens screens inside the presenter tree, remembers them in a history, and steps back through it.</summary>
public class ViewService(RootPresenter root)
{
    private const string Prefix = "[View Service]";

    private readonly PresenterBase _root = root;
    private PresenterLoadingBase? _loadingScreen = root.LoadingScreen;
    private PresenterErrorBase? _errorScreen = root.ErrorScreen;

    // Each entry is a path from the outermost mounting point that was named down to the shown presenter.
    private readonly Stack<List<PresenterBase>> _history = [];

    public T? PopView<T>(PresenterBase? mountingPoint = null, bool skipAnimation = false)
        where T : PresenterBase => PopView(typeof(T), mountingPoint, skipAnimation) as T;

    /// <summary>Shows the container's presenter of exactly this class; a subclass does not match.</summary>
    public PresenterBase? PopView(Type type, PresenterBase? mountingPoint = null, bool skipAnimation = false) =>
        ContainerFor(mountingPoint).ChildPresenters.Find(child => IsLive(child) && child.GetType() == type) is { } view
            ? PopView(view, mountingPoint, skipAnimation)
            : Refuse($"View of type: {type.Name} not registered", mountingPoint);

    public PresenterBase? PopView(string typeString, PresenterBase? mountingPoint = null, bool skipAnimation = false)
    {
        if (ViewUtils.GetPresenterType(typeString) is { } type)
        {
            return PopView(type, mountingPoint, skipAnimation);
        }

        Log.Error($"{Prefix} View of type: {typeString} not found! Aborting...");
        return null;
    }

    /// <summary>Shows a presenter above whatever is on screen, which stays where it is.</summary>
    public virtual PresenterBase? PopView(
        PresenterBase? view, PresenterBase? mountingPoint = null, bool skipAnimation = false)
    {
        _history.TryPeek(out var previous);
        // A pop-up at the end of the top path drops out of the history when something else is
        // opened, so Back will not return to it. It still counts as the previous presenter below.
        if (previous is [.., IPopUp])
        {
            _history.Pop();
        }

        var container = ContainerFor(mountingPoint);
        if (view is null || !container.ChildPresenters.Contains(view))
        {
            return Refuse($"View : {view?.Name} is not registered", mountingPoint);
        }

        var shown = BringIntoScene(view, container);
        // The path lists the presenters above this one, and stays empty without a live mounting
        // point. If B was opened in A, opening C in B gives C the path [A, B] and the history
        // entry [A, B, C].
        shown.uiPath = [];
        if (container == mountingPoint)
        {
            container.currentChild = shown;
            shown.uiPath = [.. container.uiPath, container];
        }

        if (IsLive(shown.ChildrenContainer) && shown.ChildPresenters is [var firstChild, ..])
        {
            // Only the innermost presenter is remembered, with its full path, so that one call
            // adds at most one entry however deep it goes.
            PopView(IsLive(shown.currentChild) ? shown.currentChild : firstChild, shown, skipAnimation);
        }
        else
        {
            Remember([.. shown.uiPath, shown], previous);
        }

        // Children have had their ShowFrom by now. The previous path was read before the nested
        // call could push its own, so it still names what was on top earlier.
        shown.ShowFrom(previous?[^1], skipAnimation);
        return shown;
    }

    public virtual void Back()
    {
        if (!_history.TryPop(out var popped))
        {
            return;
        }

        _history.TryPeek(out var revealed);
        DebugHistory(revealed is null ? "History back to clear screen" : "History back");
        var next = revealed?[^1];
        foreach (var (depth, presenter) in (revealed ?? []).Index())
        {
            presenter.Transform.MakeLastSibling();
            presenter.SceneObject.SetActive(true);
            // Finds the presenter at the depth of the one that leaves. With [A, B] popped and [A,
            // C, D] revealed, B gives way to C, though D is activated too. If the revealed path is
            // shorter, its last presenter is used.
            if (depth + 1 == popped.Count)
            {
                // The leaving presenter stays on top while it hides.
                popped[depth].Transform.MakeLastSibling();
                next = presenter;
            }
        }

        popped[^1].HideTo(next);
    }

    /// <summary>Hides every remembered screen, since none could be closed once the history is gone.</summary>
    public void HideAndReset()
    {
        // The list is built before the history is cleared, as the lazy query would find nothing
        // afterwards. One presenter may end several entries, and is hidden once.
        var open = _history.Select(entry => entry[^1]).Distinct().ToList();
        _history.Clear();
        open.ForEach(presenter => presenter.HideTo(null));
    }

    /// <summary>Forgets all entries but the top one.</summary>
    public void ClearHistory()
    {
        if (_history.TryPeek(out var top))
        {
            _history.Clear();
            _history.Push(top);
            DebugHistory("History clear");
        }
    }

    public void PopLoadingView() => PopView(_loadingScreen);

    public void PopErrorView(string title, string message)
    {
        PopView(_errorScreen);
        // The field is read again after PopView, which may have put a copy in the template's
        // place; the text must go to the copy.
        _errorScreen?.SetError(title, message);
    }

    /// <summary>
    /// A reference can outlast its destroyed component, so a null check alone is not enough.
    /// </summary>
    private static bool IsLive(Component? component) => component is { IsDestroyed: false };

    private PresenterBase ContainerFor(PresenterBase? mountingPoint) => IsLive(mountingPoint) ? mountingPoint! : _root;

    private PresenterBase? Refuse(string reason, PresenterBase? mountingPoint)
    {
        var container = ContainerFor(mountingPoint);
        Log.Error(
            $"{Prefix} {reason} in View Container: {container.Name} of {mountingPoint?.Name}! Aborting...",
            IsLive(mountingPoint) ? mountingPoint!.SceneObject : null);
        return null;
    }

    /// <summary>
    /// Activates a presenter of the scene; a stored template is copied, once, and the copy takes its place.
    /// </summary>
    private PresenterBase BringIntoScene(PresenterBase view, PresenterBase container)
    {
        if (view.SceneObject.IsInScene)
        {
            view.SceneObject.SetActive(true);
            return view;
        }

        var instance = view.Copy(container.ChildrenContainer?.Transform);
        container.ChildPresenters[container.ChildPresenters.IndexOf(view)] = instance;
        // These fields must follow the copy: the template is no longer among the child presenters,
        // so PopView would refuse it.
        _errorScreen = instance as PresenterErrorBase ?? _errorScreen;
        _loadingScreen = instance as PresenterLoadingBase ?? _loadingScreen;
        return instance;
    }

    private void Remember(List<PresenterBase> entry, List<PresenterBase>? previous)
    {
        // Reopening what is already on top adds nothing, so a single Back still leaves it. After a
        // pop-up the entry is pushed even if it is the same, because the pop-up's own entry has
        // been popped.
        var isNew = previous is null or [.., IPopUp] || !entry.ToHashSet().SetEquals(previous);
        if (isNew)
        {
            _history.Push(entry);
        }

        DebugHistory(isNew ? "History push" : "History duplicate");
    }

    private void DebugHistory(string msg)
    {
        // A stack is enumerated from its top, so the newest entry is printed first.
        var lines = _history.Select(entry => $"#{string.Concat(entry.Select(presenter => $"{presenter.Name}/"))}\n");
        Log.Info($"{Prefix} {msg}:\n{string.Concat(lines)}");
    }
}
