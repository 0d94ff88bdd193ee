/*
 * On waking, takes the label on its own object and requests the "Build" asset; the text is written
 * only when the answer reaches the callback.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Settings;

namespace Tessaro.Utils;

/// <summary>Writes the version and the build number into the label on its object.</summary>
[Requires(typeof(TextLabel))]
public sealed class BuildDisplayer : Component
{
    private TextLabel Text = null!;

    protected override void OnWake()
    {
        // Fetched before the request, so that the label is there however soon the callback runs.
        Text = SceneObject.Get<TextLabel>()!;
        World.Content.Request("Build", Request_completed);
    }

    private void Request_completed(ResourceRequest operation)
    {
        if (operation.Asset is BuildConfigAsset build)
        {
            Text.Text = $"Build: {World.Options.Version}.{build.buildNumber}";
        }
        else
        {
            Log.Error("Build config asset not found in resources directory! Check build log for errors!");
        }
    }
}
