namespace Tessaro.UI.InteractiveElements.Widgets;

/// <summary>How a widget brings up its first state, and whether it plays its own show animation with it.</summary>
public enum WidgetStartupBehaviour
{
    ExecuteShowOnCurrentState = 0,
    SimultaneouslyExecuteShowOnSelfAndCurrentState = 1,
    SequentiallyExecuteShowOnSelfAndCurrentState = 2,
    JustSetCurrentState = 3,
}
