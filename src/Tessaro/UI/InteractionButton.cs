/*
 * Follows the focused object in PlayerDataModel, and disables the button when there is none.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;

namespace Tessaro.UI;

/// <summary>Works while an object is focused.</summary>
public sealed class InteractionButton : OnScreenButtonBase
{
    [Inject] private ModelService _modelService = null!;
    private PlayerDataModel _player = null!;

    protected override void OnFirstFrame()
    {
        _player = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        // The handler reads the focus from the field, which must therefore be set before this
        // binding.
        _player.FocusedAccessor.BindDownwards(_ => CheckAndSetActivity());
    }

    private void CheckAndSetActivity() => SetState(_player.Focused is null ? ButtonState.Disabled : ButtonState.Active);
}
