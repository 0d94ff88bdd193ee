namespace Tessaro.Engine.Canvas;

/// <summary>Draws the pieces of a canvas, which it is given from the back to the front.</summary>
public interface ICanvasPainter
{
    /// <param name="brightness">What the colours are multiplied by, for the looks of a button.</param>
    void Paint(Image image, Frame frame, float alpha, float brightness);

    void Paint(TextLabel label, Frame frame, float alpha);
}
