using Tessaro.DependencyManager;
using Tessaro.Utils;

namespace Tessaro.Installers;

/// <summary>Runs first: sets up the engine, and binds the settings and what even the level's services need.</summary>
[ExecutionOrder(-2000)]
public sealed class GameInstaller : InstallerBehaviour
{
    [Authored] private List<Asset> settings = [];

    protected override void Install()
    {
        var display = World.Options.RefreshRate;
        var hertz = (double)display.Numerator / display.Denominator;
        World.TargetFrameRate = double.IsPositiveInfinity(hertz) ? int.MinValue : (int)hertz;
        Log.Info($"[Game Installer] Set refresh rate to {World.TargetFrameRate} Hz");
        World.Tweens.SetCapacity(tweens: 300, sequences: 1000);

        foreach (var asset in settings)
        {
            Container.BindAsSingleton(asset.GetType(), asset);
            Log.Info($"[Game Installer] Installed {asset.Name} as {asset.GetType().FullName}");
        }

        Container.BindAsSingleton(new UnsubscribeService());
    }
}
