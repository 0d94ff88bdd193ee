/*
 * Launches each text on the first inactive notification of the pool, and adds a copy only when all
 * are busy, so the pool grows to the largest number shown at once. The sample itself is the pool's
 * first member.
 */
using Tessaro.BaseClasses;
using Tessaro.Engine.Graphics;
using Tessaro.UI.Notifications;
using Tessaro.Utils;

namespace Tessaro.UI;

/// <summary>Floats pooled texts over the actor whose child it starts as, without turning with it.</summary>
public sealed class ActorNotificationRoot : BehaviourBase
{
    [Authored] private ActorNotification actorNotificationSample = null!;
    private readonly List<ActorNotification> _actorNotifications = [];

    public void ShowNotification(string text, Color color)
    {
        var notification = _actorNotifications.Find(pooled => !pooled.IsActiveAndEnabled);
        if (notification is null)
        {
            notification = actorNotificationSample.Pristine.Copy(Transform);
            _actorNotifications.Add(notification);
        }

        notification.Launch(text, color);
    }

    protected override void OnFirstFrame()
    {
        // This comes before Detach, after which the parent to follow could no longer be read.
        SceneObject.Add<FollowPosition>().Setup(Transform.Parent!);
        Transform.Detach();
        actorNotificationSample.Deactivate();
        _actorNotifications.Add(actorNotificationSample);
    }
}
