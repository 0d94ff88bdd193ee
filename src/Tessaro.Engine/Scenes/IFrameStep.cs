namespace Tessaro.Engine.Scenes;

/// <summary>A component that is called in every frame, after input and before tweens and animation.</summary>
public interface IFrameStep
{
    void OnFrame();
}
