using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Utils;

namespace Tessaro.BaseClasses;

/// <summary>An injected plain object whose bindings and registrations are all undone when it is disposed.</summary>
public class GeneralClassBase : InjectClass, IDisposable
{
    [Inject] protected UnsubscribeService UnsubscribeService = null!;

    public Bindings Bindings { get; } = new();

    public virtual void Dispose()
    {
        Bindings.ReleaseAllDownwardBindings();
        Bindings.ReleaseAllUpwardBindings();
        UnsubscribeService?.UnsubscribeAll(this);
    }
}
