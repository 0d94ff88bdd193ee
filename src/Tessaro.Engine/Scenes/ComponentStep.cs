namespace Tessaro.Engine.Scenes;

/// <summary>The points of its life at which the engine calls a component.</summary>
internal enum ComponentStep
{
    Wake,
    Enable,
    FirstFrame,
    Physics,
    Frame,
    Late,
    Disable,
    Destroy,
}
