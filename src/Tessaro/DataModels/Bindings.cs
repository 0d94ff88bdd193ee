namespace Tessaro.DataModels;

/// <summary>The bindings made on behalf of one owner, kept so that they can be released together.</summary>
public sealed class Bindings
{
    public readonly List<DownwardBindingHandler> DownwardHandlers = [];

    /// <summary>Each upward binding with the action that undoes it.</summary>
    public readonly Dictionary<IUpwardBinding, Action> UpwardBindingHandlers = new(ReferenceEqualityComparer.Instance);

    public void ReleaseAllDownwardBindings()
    {
        for (var i = DownwardHandlers.Count - 1; i >= 0; i--)
        {
            ReleaseDownwardBinding(DownwardHandlers[i]);
        }
    }

    public void ReleaseDownwardBinding(DownwardBindingHandler? handler)
    {
        if (handler?.Model is { } model)
        {
            model.RemoveDownwardBinding(handler.CallbackDownward);
            DownwardHandlers.Remove(handler);
        }
    }

    public void ReleaseAllUpwardBindings()
    {
        foreach (var undo in UpwardBindingHandlers.Values)
        {
            undo();
        }

        UpwardBindingHandlers.Clear();
    }

    /// <exception cref="KeyNotFoundException">The handler is not filed here.</exception>
    public void ReleaseUpwardBinding(IUpwardBinding handler)
    {
        UpwardBindingHandlers[handler]();
        UpwardBindingHandlers.Remove(handler);
    }
}
