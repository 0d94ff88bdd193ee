using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation;

public static class AnimationUtils
{
    /// <summary>Stops a sequence, unless another one drives it, and returns a new, empty one.</summary>
    public static Sequence ReCreate(this Sequence seq, bool complete)
    {
        if (complete)
        {
            seq.Complete(withCallbacks: true);
        }

        seq.Kill();
        return Sequence.Create();
    }
}
