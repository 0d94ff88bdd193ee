using Tessaro.Engine.Canvas;

namespace Tessaro.UI;

/// <summary>Shows a share from 0 to 1 as the fill of an image.</summary>
public sealed class ProgressBar : Component
{
    [Authored] private Image bar = null!;

    public void SetFill(float ratio) => bar.FillAmount = ratio;

    protected override void OnFirstFrame() => SetFill(0);
}
