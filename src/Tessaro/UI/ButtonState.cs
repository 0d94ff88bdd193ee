/*
 * Numbers the two states that the on-screen buttons switch between.
 */
namespace Tessaro.UI;

public enum ButtonState
{
    Disabled = 0,
    Active = 1,
}
