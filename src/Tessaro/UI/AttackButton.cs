/*
 * Weighs two conditions anew whenever either changes: the aimed target in PlayerDataModel, and the
 * cooldown in PlayerStateModel that PlayerInventory's weapon callback sets.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;

namespace Tessaro.UI;

/// <summary>Works while an enemy is aimed at and the weapon is ready.</summary>
public sealed class AttackButton : OnScreenButtonBase
{
    [Inject] private ModelService _modelService = null!;
    private PlayerDataModel _playerData = null!;
    private PlayerStateModel _playerState = null!;

    protected override void OnFirstFrame()
    {
        _playerData = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        _playerState = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        // The handler ignores the value it is given and reads both models, so both fields must be
        // set before the first binding.
        _playerData.AimedAccessor.BindDownwards(_ => CheckAndSetActivity());
        _playerState.WeaponCoolDownAccessor.BindDownwards(_ => CheckAndSetActivity());
    }

    private void CheckAndSetActivity() => SetState(
        _playerData.Aimed is not null && !_playerState.WeaponCoolDown ? ButtonState.Active : ButtonState.Disabled);
}
