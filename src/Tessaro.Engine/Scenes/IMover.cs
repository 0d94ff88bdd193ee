namespace Tessaro.Engine.Scenes;

/// <summary>A component that decides how far its object really gets when root motion moves it.</summary>
public interface IMover
{
    void Move(Vector3 displacement);
}
