/*
 * Copies the authored starting values into the shared player model, then listens for kills. Each
 * kill runs GainXp, which adds the configured gain and has CheckLeveling compare the total with
 * the level-up curve. The first frame must have run before either public method is called, since
 * it fetches the model that both use.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DataModels.Templates;
using Tessaro.DependencyManager;
using Tessaro.GameStates;
using Tessaro.Settings;

namespace Tessaro.Player;

/// <summary>
/// Sets the player's starting statistics, and turns kills into experience and experience into levels.
/// </summary>
public sealed class PlayerBasicStats : BehaviourBase
{
    /// <summary>A curve that hardly rises would grant levels without end, and no load check finds them all.</summary>
    private const int MostLevelsAtOnce = 1000;

    [Authored] private PlayerState _startupState = new();
    [Inject] private ModelService _modelService = null!;
    [Inject] private LevelState _levelState = null!;
    [Inject] private PlayerLevelUpSettings _levelUpSettings = null!;
    [Inject] private XpGainsSettings _xpGainsSettings = null!;
    private PlayerStateModel _playerState = null!;

    public void GainXp(string key)
    {
        // Gains of several entries with the same key add up; an unknown key adds nothing, though
        // levels are still checked.
        foreach (var entry in _xpGainsSettings.XpByEvent)
        {
            if (entry.eventKey == key)
            {
                _playerState.Xp += entry.xpGain;
            }
        }

        CheckLeveling();
    }

    /// <summary>Gains every level that the total experience has reached; each restores health.</summary>
    public void CheckLeveling()
    {
        // Experience is compared as a total and never spent. With thresholds of 100, 250 and 450
        // after levels 1, 2 and 3, a player at level 1 with 260 rises to level 3 and stops, as 260
        // is below 450.
        var threshold = _levelUpSettings.ThresholdAfter(_playerState.Level);
        for (var gained = 0; _playerState.Xp >= threshold; gained++)
        {
            // Tested before the level rises, so one call grants at most 1000 levels. Those stay
            // granted, and the next call goes on from there.
            if (gained == MostLevelsAtOnce)
            {
                Log.Error($"The level-up curve {_levelUpSettings.Name} is too flat: stopped after {gained} levels");
                return;
            }

            _playerState.Level++;
            _playerState.Health = _playerState.MaxHealth;
            Log.Info($"Level {_playerState.Level} gained with XP {threshold}");
            // Must follow the increment, or the loop would test the threshold just passed again.
            threshold = _levelUpSettings.ThresholdAfter(_playerState.Level);
        }

        Log.Info($"Current XP {_playerState.Xp} is less than {threshold} for Level {_playerState.Level + 1}");
    }

    protected override void OnFirstFrame()
    {
        _playerState = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        // Ready stays false while the values are replaced one by one, and turns true only once all
        // are in place.
        _playerState.Ready = false;
        _playerState.Health = _startupState.Health;
        _playerState.MaxHealth = _startupState.MaxHealth;
        _playerState.Hunger = _startupState.Hunger;
        _playerState.Thirst = _startupState.Thirst;
        _playerState.OxygenLeft = _startupState.OxygenLeft;
        _playerState.Level = _startupState.Level;
        _playerState.Xp = _startupState.Xp;
        _playerState.Ready = true;
        // Subscribed last, because GainXpForKill needs _playerState and should add to the starting
        // experience, not be overwritten by it.
        _levelState.AddStateSubscription(state => state.EventActive(LevelEvents.ZombieKilled), GainXpForKill);
    }

    private void GainXpForKill() => GainXp(LevelEvents.ZombieKilled);
}
