using Tessaro.Engine.Tweening;
using Tessaro.UI.InteractiveElements.Widgets;
using Tessaro.UI.UiAnimation.Enums;

namespace Tessaro.UI.InteractiveElements.Populators;

/// <summary>The element that shows one item of a <see cref="PopulatorBase{T}"/>.</summary>
public abstract class PopulatorElementBase<T> : WidgetElement
{
    protected T? Data;

    public virtual void SetData(T? data) => Data = data;

    /// <summary>Hides and shows again, without the hooks of either.</summary>
    public virtual Sequence Refresh() => CreateSequence(animators, Purpose.Hide)
        .Append(CreateSequence(animators, Purpose.Show))
        .AppendCallback(OnRefreshComplete);

    protected virtual void OnRefreshComplete()
    {
    }
}
