using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Weapons;

namespace Tessaro.Player;

/// <summary>
/// The player as a target. The player lies fallen exactly while there is no health, so eating revives.
/// </summary>
public sealed class PlayerDamageReceiver : BehaviourBase, IDamageReceiver
{
    private static readonly int Dead = AnimationController.Hash("Dead");
    private static readonly int Pain = AnimationController.Hash("Pain");

    [Inject] private ModelService _modelService = null!;
    private PlayerStateModel _playerStats = null!;
    private PlayerDataModel _playerData = null!;

    public SceneObject WorldObject { get; private set; } = null!;

    public bool Alive => _playerStats is { Health: > 0 };

    public void ReceiveDamage(int damage)
    {
        if (_playerStats.Health == 0)
        {
            return;
        }

        // One assignment: going below 0 and back would be shown as a gain.
        _playerStats.Health = Math.Max(_playerStats.Health - damage, 0);
        if (Alive)
        {
            _playerData.Animator?.SetTrigger(Pain);
        }
    }

    protected override void OnFirstFrame()
    {
        WorldObject = SceneObject;
        _playerStats = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        _playerData = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        _playerStats.HealthAccessor.BindDownwards(SetDeadFlag);
    }

    private void SetDeadFlag(int health) => _playerData.Animator?.SetBool(Dead, health <= 0);
}
