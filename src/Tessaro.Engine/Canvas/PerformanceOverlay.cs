using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>Writes the frame rate, the frame time and the managed memory into the label on its object.</summary>
[Requires(typeof(TextLabel))]
public sealed class PerformanceOverlay : Component, IFrameStep
{
    private const float Period = 0.5f;

    private float _seconds;
    private int _frames;

    public void OnFrame()
    {
        _seconds += World.Time.UnclampedDelta;
        _frames++;
        if (_seconds >= Period)
        {
            SceneObject.Get<TextLabel>()!.Text = $"<b>{_frames / _seconds:F0}</b> fps   "
                + $"<b>{1000 * _seconds / _frames:F1}</b> ms   <b>{GC.GetTotalMemory(false) >> 20}</b> MB";
            (_seconds, _frames) = (0, 0);
        }
    }
}
