using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>The top of a tree of rectangles. Inside another canvas it is only a container.</summary>
[Requires(typeof(RectTransform))]
public abstract class CanvasRoot : Component
{
    /// <summary>Where the canvas lies on the screen now; nothing if it cannot be seen.</summary>
    internal abstract Frame? Frame { get; }

    protected override void OnWake()
    {
        if (Transform.Parent?.SceneObject.Get<RectTransform>() is null)
        {
            World.Canvas.Add(this);
        }
    }

    protected override void OnDestroy() => World.Canvas.Remove(this);
}
