/*
 * Tells how far an action has got; Canceled is reported to handlers, never stored.
 */
namespace Tessaro.Engine.Input;

public enum ActionPhase
{
    Waiting,
    Started,
    Performed,
    Canceled,
}
