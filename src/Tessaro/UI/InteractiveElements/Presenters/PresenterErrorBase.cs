using Tessaro.Engine.Canvas;

namespace Tessaro.UI.InteractiveElements.Presenters;

/// <summary>A pop-up with a title, a message and a button that steps back.</summary>
public abstract class PresenterErrorBase : PresenterBase, IPopUp
{
    [Authored] private TextLabel errorTitle = null!;
    [Authored] private TextLabel errorMsg = null!;
    [Authored] private Button backButton = null!;

    public void SetError(string title, string message)
    {
        errorTitle.Text = title;
        errorMsg.Text = message;
    }

    protected override void OnFirstFrame() => backButton.Clicked += ViewService.Back;
}
