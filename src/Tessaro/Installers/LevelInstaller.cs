using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Graphics;
using Tessaro.GameStates;
using Tessaro.TickDipatcher;
using Tessaro.UI;
using Tessaro.UI.Notifications;
using Tessaro.UI.Views;
using Tessaro.Utils;

namespace Tessaro.Installers;

/// <summary>Makes and binds the level's services, and keeps the debugging aids only in debug builds.</summary>
public sealed class LevelInstaller : InstallerBehaviour
{
    [Authored] private Camera mainCamera = null!;
    [Authored] private RootPresenter rootPresenter = null!;
    [Authored] private InteractionControls interactionControls = null!;
    [Authored] private NotificationCanvas notifications = null!;
    [Authored] private BuildDisplayer buildDisplayer = null!;
    [Authored] private SceneObject performanceOverlay = null!;

    protected override void Install()
    {
        Container.BindAsSingleton(new ModelService());

        // The level state registers with the ticker as it is made, so the ticker comes first.
        Container.BindAsSingleton(SceneObject.Add<Ticker>());
        Container.BindAsSingleton(new LevelState());
        Container.BindAsSingleton(new ViewService(rootPresenter));
        Container.BindAsSingleton(new InputActions());
        Container.BindAsSingleton(mainCamera);
        Container.BindAsSingleton(interactionControls);
        Container.BindAsSingleton(notifications);
    }

    protected override void OnFirstFrame()
    {
        if (World.Options.IsDebugBuild)
        {
            performanceOverlay.SetActive(true);
            buildDisplayer.SceneObject.SetActive(true);
        }
        else
        {
            performanceOverlay.Destroy();
            buildDisplayer.SceneObject.Destroy();
        }
    }
}
