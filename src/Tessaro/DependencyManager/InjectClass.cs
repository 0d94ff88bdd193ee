namespace Tessaro.DependencyManager;

/// <summary>A plain object that is injected before the constructors of its subclasses run.</summary>
public abstract class InjectClass : IInjectTarget
{
    private bool _injected;

    protected InjectClass() => DependencyContainer.Instance.InjectDependencies(this);

    /// <summary>Injects once more, for an object that was made before its bindings existed.</summary>
    protected void EnsureDependencies()
    {
        if (!_injected)
        {
            DependencyContainer.Instance.InjectDependencies(this);
            _injected = true;
        }
    }
}
