/*
 * Advances the registered controllers in the order they were added, passing over those that are
 * inactive or disabled.
 */
namespace Tessaro.Engine.Animation;

/// <summary>Advances every animation controller of a world.</summary>
public sealed class AnimationSystem
{
    private readonly List<AnimationController> _controllers = [];

    internal void Add(AnimationController controller) => _controllers.Add(controller);

    internal void Remove(AnimationController controller) => _controllers.Remove(controller);

    internal void Update(float delta)
    {
        // Adding or removing a controller from within Advance would make this loop throw.
        foreach (var controller in _controllers)
        {
            if (controller.IsActiveAndEnabled)
            {
                controller.Advance(delta);
            }
        }
    }
}
