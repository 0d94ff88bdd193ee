using Tessaro.DependencyManager;
using Tessaro.UI.InteractiveElements.Presenters;

namespace Tessaro.UI;

/// <summary>The top of the presenter tree. It also turns the Back action into a step back.</summary>
public sealed class RootPresenter : PresenterBase
{
    [Authored] private PresenterLoadingBase? loadingScreen;
    [Authored] private PresenterErrorBase? errorScreen;
    [Inject] private InputActions _input = null!;

    public PresenterLoadingBase? LoadingScreen => loadingScreen;

    public PresenterErrorBase? ErrorScreen => errorScreen;

    protected override void OnFirstFrame()
    {
        PresenterBase?[] popUps = [loadingScreen, errorScreen];
        childPresenters.AddRange(popUps.OfType<PresenterBase>().Where(screen => !screen.IsDestroyed));
        _input.Player.Back.Started += _ => ViewService.Back();
    }
}
