/*
 * On the first frame, takes the animator that the player's data model holds and gives its
 * transform to the camera.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Graphics;

namespace Tessaro.Utils;

/// <summary>Points the follow camera at the player when the level starts.</summary>
public sealed class FindCameraTarget : BehaviourBase
{
    [Authored] private FollowCamera followCamera = null!;
    [Inject] private ModelService _modelService = null!;

    protected override void OnFirstFrame()
    {
        // Getting the model does not prove that a player exists, so the check is on its animator.
        var player = _modelService.GetOrCreateSingletonModel<PlayerDataModel>().Animator;
        ContentException.Expect(player is not null, "a survivor to follow, but the level has none");
        followCamera.TrackingTarget = player.Transform;
    }
}
