namespace Tessaro.DependencyManager;

/// <summary>A component that is injected at its first enable.</summary>
public abstract class InjectBehaviour : Component, IInjectTarget
{
    private bool _injected;

    protected override void OnEnable()
    {
        if (_injected)
        {
            return;
        }

        DependencyContainer.Instance.InjectDependencies(this);
        _injected = true;
    }
}
