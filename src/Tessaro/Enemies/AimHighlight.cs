using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Weapons;

namespace Tessaro.Enemies;

/// <summary>Shows a marker while the player aims at its object.</summary>
public sealed class AimHighlight : BehaviourBase
{
    [Authored] private SceneObject highlightMarkerTemplate = null!;
    [Inject] private ModelService _modelService = null!;
    private SceneObject _marker = null!;

    protected override void OnFirstFrame()
    {
        _marker = highlightMarkerTemplate.Copy(Transform);
        _marker.Transform.LocalPosition = Vector3.Zero;
        _marker.Transform.LocalRotation = Quaternion.Identity;
        _modelService.GetOrCreateSingletonModel<PlayerDataModel>().AimedAccessor.BindDownwards(ShowMarkerIfAimed);
    }

    private void ShowMarkerIfAimed(IDamageReceiver? aimed) => _marker.SetActive(aimed?.WorldObject == SceneObject);
}
