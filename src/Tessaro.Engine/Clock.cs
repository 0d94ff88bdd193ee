namespace Tessaro.Engine;

/// <summary>The world's time, in seconds. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall never makes the world jump.</summary>
    public const float LongestFrame = 0.1f;

    public const double PhysicsStep = 0.02;

    private double _frameTime;
    private long _physicsSteps;

    /// <summary>The time since the first frame; inside a physics step, the time of that step.</summary>
    public float Now { get; private set; }

    /// <summary>The length of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>The length of the current frame before it was clamped, for measuring the host.</summary>
    public float UnclampedDelta { get; private set; }

    /// <summary>The number of the current frame; the first is 1.</summary>
    public long Frame { get; private set; }

    internal void BeginFrame(float delta)
    {
        UnclampedDelta = delta > 0 ? delta : 0;
        Delta = MathF.Min(UnclampedDelta, LongestFrame);
        if (Frame++ > 0)
        {
            _frameTime += Delta;
        }

        Now = (float)_frameTime;
    }

    /// <summary>Moves to the next physics step that is due, or back to the frame's own time when none is.</summary>
    internal bool TryBeginPhysicsStep()
    {
        var stepTime = _physicsSteps * PhysicsStep;
        if (stepTime > _frameTime)
        {
            Now = (float)_frameTime;
            return false;
        }

        Now = (float)stepTime;
        _physicsSteps++;
        return true;
    }
}
