/*
 * Feeds three phases of the Move action to one handler, which stores the value in PlayerDataModel
 * for PlayerMovementAnimation to read. Enabling and disabling the component switches the Player
 * actions, while the handlers stay attached from the first frame until destruction.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Input;

namespace Tessaro.Player;

/// <summary>Keeps the player's actions enabled while it is, and copies the move input into the model.</summary>
public sealed class PlayerMovementInput : BehaviourBase
{
    [Inject] private InputActions _inputActions = null!;
    [Inject] private ModelService _modelService = null!;
    private PlayerDataModel _player = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _inputActions.Player.Enable();
    }

    protected override void OnFirstFrame()
    {
        _player = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        var move = _inputActions.Player.Move;
        move.Started += ProcessUserInput;
        move.Performed += ProcessUserInput;
        // Without this phase the end of a movement would not reach the model, which would keep the
        // last direction.
        move.Canceled += ProcessUserInput;
    }

    protected override void OnDisable() => _inputActions.Player.Disable();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The handlers are attached in the first frame, so an object destroyed before it has none
        // to remove.
        if (HasStarted)
        {
            var move = _inputActions.Player.Move;
            move.Started -= ProcessUserInput;
            move.Performed -= ProcessUserInput;
            move.Canceled -= ProcessUserInput;
        }
    }

    private void ProcessUserInput(ActionContext context) => _player.UserMoveInput = context.Value;
}
