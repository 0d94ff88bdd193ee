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
        if (_banners.TrueForAll(banner => banner.IsActiveAndEnabled))
        {
            _banners.Add(bannerSample.Copy(bannersRoot));
            _banners[^1].Launch(text, hideDelay);
        }
        else
        {
            _banners.First(banner => !banner.IsActiveAndEnabled).Launch(text, hideDelay);
        }
    }
}
