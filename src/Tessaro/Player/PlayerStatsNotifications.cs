/*
 * Remembers the last health and level, and turns each change of health into a text for
 * ActorNotificationRoot. The first frame reads both values before it binds the handler, so that
 * the first difference is taken from real statistics and not from zero.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Graphics;
using Tessaro.UI;

namespace Tessaro.Player;

/// <summary>Floats changes of health, and the levels that bring them, over the player.</summary>
[ExecutionOrder(1)] // After PlayerBasicStats, so that it begins from the starting statistics.
public sealed class PlayerStatsNotifications : BehaviourBase
{
    [Authored] private ActorNotificationRoot actorNotificationRoot = null!;
    [Authored] private Color damageColor = new(1, 0, 0);
    [Authored] private Color healColor = new(0, 1, 0);
    [Inject] private ModelService _modelService = null!;
    private PlayerStateModel _playerState = null!;
    private int _previousHealth;
    private int _previousLevel;

    protected override void OnFirstFrame()
    {
        _playerState = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        _previousHealth = _playerState.Health;
        _previousLevel = _playerState.Level;
        _playerState.HealthAccessor.BindDownwards(OnHealthChanged);
    }

    private void OnHealthChanged(int health)
    {
        // Until the model is ready nothing is announced, but the remembered values still move on,
        // so the first announcement covers only its own change.
        if (_playerState.Ready)
        {
            Announce(health - _previousHealth);
        }

        // These follow Announce, which needs the old level to tell healing from a level-up.
        _previousHealth = health;
        _previousLevel = _playerState.Level;
    }

    /// <summary>
    /// From 80 to 65 health, diff is -15 and brings its own minus sign. From 65 to 80 it reads
    /// "+15HP" at an unchanged level and "Level up!" otherwise. Zero shows nothing.
    /// </summary>
    private void Announce(int diff)
    {
        if (diff < 0)
        {
            actorNotificationRoot.ShowNotification($"{diff}HP", damageColor);
        }
        else if (diff > 0 && _playerState.Level == _previousLevel)
        {
            actorNotificationRoot.ShowNotification($"+{diff}HP", healColor);
            Log.Info($"+{diff}HP");
        }
        else if (diff > 0)
        {
            actorNotificationRoot.ShowNotification("Level up!", healColor);
            Log.Info("Level up");
        }
    }
}
