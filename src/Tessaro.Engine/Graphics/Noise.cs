namespace Tessaro.Engine.Graphics;

/// <summary>Irregularity that depends on position alone, so that shared corners stay together.</summary>
public static class Noise
{
    /// <summary>Three unrelated numbers from -1 to 1, the same for points within a millimetre.</summary>
    public static Vector3 At(Vector3 point)
    {
        var rounded = Vector3.Round(point * 1000);
        var first = Stir(Stir(Stir((uint)(int)rounded.X + 1) + (uint)(int)rounded.Y) + (uint)(int)rounded.Z);
        var second = Stir(first);
        return new Vector3(first, second, Stir(second)) / (uint.MaxValue / 2f) - Vector3.One;
    }

    /// <summary>Rolling hills from -1 to 1, about one unit across.</summary>
    public static float Smooth(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var within = point - cell;
        var ease = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);

        float Corner(int x, int y) => At(new Vector3(cell.X + x, cell.Y + y, 0)).X;
    }

    private static uint Stir(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
