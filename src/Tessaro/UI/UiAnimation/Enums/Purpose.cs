/*
 * Tells CreateSequence whether an element's animators are to show or hide it.
 */
namespace Tessaro.UI.UiAnimation.Enums;

public enum Purpose
{
    Show = 0,
    Hide = 1,
}
