/*
 * Lists text alignments; Centre is zero, so a label given none is centred.
 */
namespace Tessaro.Engine.Canvas;

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}
