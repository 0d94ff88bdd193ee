namespace Tessaro.DependencyManager;

/// <summary>Binds services when the scene loads, before any component that needs them is enabled.</summary>
[ExecutionOrder(-1000)]
public abstract class InstallerBehaviour : Component
{
    protected DependencyContainer Container => DependencyContainer.Instance;

    protected abstract void Install();

    protected sealed override void OnWake() => Install();
}
