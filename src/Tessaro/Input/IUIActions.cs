using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>Hears every phase of every action of the UI map.</summary>
public interface IUIActions
{
    void OnNavigate(ActionContext context);

    void OnSubmit(ActionContext context);

    void OnCancel(ActionContext context);

    void OnPoint(ActionContext context);

    void OnClick(ActionContext context);

    void OnRightClick(ActionContext context);

    void OnMiddleClick(ActionContext context);

    void OnScrollWheel(ActionContext context);

    void OnTrackedDevicePosition(ActionContext context);

    void OnTrackedDeviceOrientation(ActionContext context);
}
