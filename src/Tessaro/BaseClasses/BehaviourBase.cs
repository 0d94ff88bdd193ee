using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Utils;

namespace Tessaro.BaseClasses;

/// <summary>An injected component whose bindings and registrations are all undone when it is destroyed.</summary>
public abstract class BehaviourBase : InjectBehaviour
{
    [Inject] protected UnsubscribeService UnsubscribeService = null!;

    public Bindings Bindings { get; } = new();

    protected override void OnDestroy()
    {
        Bindings.ReleaseAllDownwardBindings();
        Bindings.ReleaseAllUpwardBindings();

        // A component that was never enabled was never injected.
        UnsubscribeService?.UnsubscribeAll(this);
    }
}
