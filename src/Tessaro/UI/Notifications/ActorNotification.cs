using Tessaro.Engine.Canvas;
using Tessaro.Engine.Graphics;
using Tessaro.UI.InteractiveElements.Widgets;

namespace Tessaro.UI.Notifications;

/// <summary>One floating text: it shows, hides straight away, and is free again.</summary>
public sealed class ActorNotification : WidgetElement
{
    [Authored] private TextLabel textLabel = null!;

    public void Launch(string text, Color color)
    {
        Activate();
        textLabel.Text = text;
        textLabel.Color = color;
        Show().Append(Hide()).AppendCallback(Deactivate);
    }
}
