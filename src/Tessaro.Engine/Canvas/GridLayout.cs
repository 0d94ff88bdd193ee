using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>Gives each active child a cell, row by row from the top left. With one column it is a stack.</summary>
[Requires(typeof(RectTransform))]
public sealed class GridLayout : Component, IValidated
{
    [Authored]
    public Vector2 Cell { get; set; }

    [Authored]
    public float Gap { get; set; }

    [Authored]
    public int Columns { get; set; } = 1;

    public void Validate() => ContentException.Expect(Columns > 0, "at least one column");

    internal Rect Slot(Rect area, int place)
    {
        var (row, column) = Math.DivRem(place, Columns);
        var first = new Vector2(area.Min.X, area.Max.Y - Cell.Y);
        return new Rect(first + new Vector2(column, -row) * (Cell + new Vector2(Gap)), Cell);
    }
}
