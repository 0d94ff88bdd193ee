/*
 * Copies the stick's anchored position to the back plate when the Move action starts and again
 * when it is cancelled; in between, the plate stays put.
 */
using Tessaro.BaseClasses;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Input;

namespace Tessaro.UI;

/// <summary>Puts the stick's back plate under the stick whenever a movement starts or ends.</summary>
[ExecutionOrder(1000)]
public sealed class JoystickControl : BehaviourBase
{
    [Inject] private InputActions _input = null!;
    [Authored] private RectTransform joystickBackRectTransform = null!;
    [Authored] private RectTransform thisRectTransform = null!;

    protected override void OnFirstFrame()
    {
        _input.Player.Move.Started += SetBackPos;
        _input.Player.Move.Canceled += SetBackPos;
    }

    /// <summary>
    /// Anchored positions are relative to the anchors, so the two rectangles coincide only if their
    /// parents and anchors match.
    /// </summary>
    private void SetBackPos(ActionContext context) =>
        joystickBackRectTransform.AnchoredPosition = thisRectTransform.AnchoredPosition;
}
