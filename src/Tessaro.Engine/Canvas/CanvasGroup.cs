using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;
using Tessaro.Engine.Tweening;

namespace Tessaro.Engine.Canvas;

/// <summary>Fades its object and all below it, and decides whether pointers can hit them.</summary>
[Requires(typeof(RectTransform))]
public sealed class CanvasGroup : Component, IFadeable
{
    [Authored]
    public float Alpha { get; set; } = 1;

    [Authored]
    public bool BlocksPointer { get; set; } = true;
}
