/*
 * Registers with the ticker under updatePeriod, and on each tick starts a tween toward where the
 * camera is at that moment.
 */
using Tessaro.BaseClasses;
using Tessaro.DependencyManager;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Tweening;
using Tessaro.TickDipatcher;

namespace Tessaro.Utils;

/// <summary>Keeps its object facing the camera, one smooth turn after another.</summary>
public sealed class LookAtCamera : BehaviourBase, ITickable
{
    [Inject] private Camera _mainCamera = null!;
    [Inject] private Ticker _ticker = null!;
    [Authored] private float updatePeriod = 0.2f;

    /// <summary>
    /// The tween lasts one period, 0.2 by default, so a turn ends about when the next begins.
    /// </summary>
    public void Tick(float deltaTime) =>
        Tween.LookAt(Transform, _mainCamera.Transform.Position, _mainCamera.Transform.Up, updatePeriod);

    protected override void OnFirstFrame() => _ticker.Register(this, updatePeriod);
}
