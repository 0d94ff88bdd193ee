using Tessaro.BaseClasses;
using Tessaro.Engine.Tweening;
using Tessaro.UI.UiAnimation;
using Tessaro.UI.UiAnimation.Enums;

namespace Tessaro.UI.InteractiveElements;

/// <summary>A piece of the interface that shows and hides by a list of animators.</summary>
public abstract class InteractiveElementBase : BehaviourBase
{
    [Authored] protected List<UiAnimationSettings> animators = [];

    /// <summary>
    /// A new sequence of the entries' tweens, which plays by itself unless it is nested or completed.
    /// </summary>
    protected static Sequence CreateSequence(List<UiAnimationSettings> anims, Purpose purpose)
    {
        var sequence = Sequence.Create();
        foreach (var entry in anims)
        {
            Func<float, Sequence> animate = purpose switch
            {
                Purpose.Show => entry.animator.Show,
                Purpose.Hide => entry.animator.Hide,
                _ => throw new ArgumentOutOfRangeException(),
            };
            sequence = entry.launchMode switch
            {
                LaunchMode.AtGlobalAnimationStart => sequence.Insert(0, animate(entry.delay)),
                LaunchMode.AtPreviousAnimatorStart => sequence.Join(animate(entry.delay)),
                LaunchMode.AfterPreviousAnimatorFinished => sequence.Append(animate(entry.delay)),
                _ => throw new ArgumentOutOfRangeException(),
            };
        }

        return sequence;
    }

    protected virtual void OnShowStart()
    {
    }

    protected virtual void OnShowComplete()
    {
    }

    protected virtual void OnHideStart()
    {
    }

    protected virtual void OnHideComplete()
    {
    }
}
