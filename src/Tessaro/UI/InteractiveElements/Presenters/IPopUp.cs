namespace Tessaro.UI.InteractiveElements.Presenters;

/// <summary>A presenter that leaves the history as soon as anything else is shown.</summary>
public interface IPopUp;
