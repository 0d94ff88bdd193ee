namespace Tessaro.Engine.Animation;

/// <summary>A component that hears the events of the clips played on its own object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name, float value);
}
