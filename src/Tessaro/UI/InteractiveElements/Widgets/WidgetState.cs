namespace Tessaro.UI.InteractiveElements.Widgets;

/// <summary>The elements that a widget shows in one of its states.</summary>
public sealed class WidgetState
{
    [Authored] public string stateName = "";
    [Authored] public List<WidgetElement> stateElements = [];
}
