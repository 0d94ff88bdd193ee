namespace Tessaro.Engine.Scenes;

/// <summary>A component that is called in every frame, after tweens and animation.</summary>
public interface ILateStep
{
    void OnLateFrame();
}
