using Tessaro.Engine.Tweening;

namespace Tessaro.UI.InteractiveElements.Populators;

/// <summary>Shows a list as copies of one sample element, which it reuses and never destroys.</summary>
public abstract class PopulatorBase<T>(PopulatorElementBase<T> elementSample, Transform root)
{
    protected IEnumerable<T?>? Data;
    protected readonly PopulatorElementBase<T> ElementSample = elementSample;
    protected readonly Transform ElementsRoot = root;
    protected readonly List<PopulatorElementBase<T>> elements = [];

    /// <summary>Refreshes the elements on screen, shows those that are new, and hides those left over.</summary>
    public virtual void UpdateElements(IEnumerable<T?>? data, float delayEveryElement)
    {
        Data = data;
        var sequence = Sequence.Create();
        var items = data as T?[] ?? [.. data ?? []];
        for (var i = 0; i < items.Length; i++)
        {
            var isOnScreen = i < elements.Count && elements[i].IsActiveAndEnabled;
            if (i == elements.Count)
            {
                elements.Add(ElementSample.Copy(ElementsRoot));
            }

            elements[i].Activate();
            elements[i].SetData(items[i]);
            sequence.Insert(i * delayEveryElement, isOnScreen ? elements[i].Refresh() : elements[i].Show());
        }

        for (var i = items.Length; i < elements.Count; i++)
        {
            elements[i].SetData(default);
            if (elements[i].IsActiveAndEnabled)
            {
                sequence.Insert(i * delayEveryElement, elements[i].Hide()).AppendCallback(elements[i].Deactivate);
            }
        }
    }
}
