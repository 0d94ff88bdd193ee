/*
 * Reuses a banner that is no longer active, as Launch leaves it once hidden, and copies the sample
 * only when none is free, so the pool grows to the largest number shown at once.
 */
using Tessaro.BaseClasses;

namespace Tessaro.UI.Notifications;

/// <summary>Shows messages in pooled banners.</summary>
public sealed class NotificationCanvas : BehaviourBase
{
    [Authored] private NotificationBanner bannerSample = null!;
    [Authored] private Transform bannersRoot = null!;
    [Authored] private float hideDelay = 3;
    private readonly List<NotificationBanner> _banners = [];

    public void ShowNotification(string text)
    {
        var banner = _banners.Find(pooled => !pooled.IsActiveAndEnabled);
        if (banner is null)
        {
            banner = bannerSample.Copy(bannersRoot);
            _banners.Add(banner);
        }

        banner.Launch(text, hideDelay);
    }
}
