using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Tweening;
using Tessaro.UI;

namespace Tessaro.LevelInteraction;

/// <summary>An object that is marked while focused and used by a hold: the player crouches while a bar fills.</summary>
public class InteractiveObject : BehaviourBase, IInteractable
{
    private static readonly int Crouch = AnimationController.Hash("Crouch");

    [Authored] private SceneObject highlightMarkerTemplate = null!;
    [Authored] private ProgressBar progressBar = null!;
    [Authored] private float openDelay;
    [Inject] protected ModelService ModelService = null!;
    [Inject] protected Camera Camera = null!;
    protected PlayerDataModel Player = null!;
    protected SceneObject Marker = null!;
    private ProgressBar _progress = null!;
    private Sequence _openSequence;
    private float _openProgress;

    public bool Active { get; protected set; }

    public SceneObject WorldObject => SceneObject;

    public void InSight(bool inSight) => Marker.SetActive(inSight);

    /// <summary>A subclass appends its job to the returned hold, so that only a completed one does it.</summary>
    public virtual Sequence Interact()
    {
        Player.Animator!.SetBool(Crouch, true);
        _progress.Transform.LookAt(Camera.Transform.Position, Camera.Transform.Up);
        _progress.SceneObject.SetActive(true);
        _openProgress = 0;
        var filling = Tween.Float(() => _openProgress, value => _openProgress = value, 1, openDelay)
            .WithEase(Ease.Linear)
            .OnUpdate(() => _progress.SetFill(_openProgress));
        _openSequence = Sequence.Create().Append(filling).OnKill(EndHold);
        return _openSequence;
    }

    public virtual void SetActive(bool active) => Active = active;

    protected override void OnFirstFrame()
    {
        Player = ModelService.GetOrCreateSingletonModel<PlayerDataModel>();
        Marker = PlaceHere(highlightMarkerTemplate);
        _progress = PlaceHere(progressBar.SceneObject).Get<ProgressBar>()!;
        _progress.SceneObject.SetActive(false);

        // A method group, so that the binding is filed under this component and goes with it.
        Player.FocusedAccessor.BindDownwards(ShowMarkerIfFocused);
    }

    private SceneObject PlaceHere(SceneObject template)
    {
        var copy = template.Copy(Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.Rotation = Quaternion.Identity;
        return copy;
    }

    private void ShowMarkerIfFocused(IInteractable? focused) => Marker.SetActive(focused == this);

    private void EndHold()
    {
        _progress.SceneObject.SetActive(false);
        Player.Animator!.SetBool(Crouch, false);
    }
}
