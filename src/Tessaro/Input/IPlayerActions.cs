using Tessaro.Engine.Input;

namespace Tessaro;

/// <summary>Hears every phase of every action of the Player map.</summary>
public interface IPlayerActions
{
    void OnMove(ActionContext context);

    void OnBack(ActionContext context);

    void OnLook(ActionContext context);

    void OnAttack(ActionContext context);

    void OnInteract(ActionContext context);

    void OnInventory(ActionContext context);

    void OnCrouch(ActionContext context);

    void OnJump(ActionContext context);

    void OnPrevious(ActionContext context);

    void OnNext(ActionContext context);

    void OnSprint(ActionContext context);
}
