using Tessaro.Engine.Tweening;
using Tessaro.UI.UiAnimation.Enums;

namespace Tessaro.UI.InteractiveElements.Widgets;

/// <summary>An element that offers its show and hide sequences to others. Activating it is up to them.</summary>
public class WidgetElement : InteractiveElementBase
{
    public virtual Sequence Show() => CreateSequence(animators, Purpose.Show).AppendCallback(OnShowComplete);

    public virtual Sequence Hide() => CreateSequence(animators, Purpose.Hide).AppendCallback(OnHideComplete);

    internal void Activate() => SceneObject.SetActive(true);

    internal void Deactivate() => SceneObject.SetActive(false);
}
