namespace Tessaro.Engine.Scenes;

/// <summary>A component that is called in every fixed physics step, before its contacts.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}
