using Tessaro.Engine.Canvas;
using Tessaro.UI.InteractiveElements.Widgets;

namespace Tessaro.UI;

/// <summary>One banner: it shows, stays a while, hides, and is free again.</summary>
public sealed class NotificationBanner : WidgetElement
{
    [Authored] private TextLabel textLabel = null!;

    public void Launch(string text, float delay)
    {
        // First of all: only animators that have been enabled know what to animate.
        Activate();
        textLabel.Text = text;
        Show().AppendInterval(delay).Append(Hide()).AppendCallback(Deactivate);
    }
}
