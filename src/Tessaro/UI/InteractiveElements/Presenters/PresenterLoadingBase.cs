namespace Tessaro.UI.InteractiveElements.Presenters;

/// <summary>A pop-up that covers a wait.</summary>
public abstract class PresenterLoadingBase : PresenterBase, IPopUp;
