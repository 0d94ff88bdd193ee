using Tessaro.Engine.Canvas;
using Tessaro.Engine.Graphics;
using Tessaro.UI.InteractiveElements.Widgets;

namespace Tessaro.UI.Notifications;

/// <summary>One floating text: it shows, hides straight away, and is free again.</summary>
[ExecutionOrder(-1)] // Wakes before its animators, which hide it as soon as they are enabled.
public sealed class ActorNotification : WidgetElement
{
    [Authored] private TextLabel textLabel = null!;

    /// <summary>The text as authored. A sample is launched like its copies, so they are made from this.</summary>
    internal ActorNotification Pristine => field ??= SceneObject.CopyAsTemplate().Get<ActorNotification>()!;

    public void Launch(string text, Color color)
    {
        Activate();
        textLabel.Text = text;
        textLabel.Color = color;
        Show().Append(Hide()).AppendCallback(Deactivate);
    }

    protected override void OnWake() => _ = Pristine;
}
