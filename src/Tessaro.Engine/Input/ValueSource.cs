namespace Tessaro.Engine.Input;

/// <summary>Where an action can get its value: one control, or a composite of four directions.</summary>
/// <param name="parts">One list with one control, or the controls for up, down, left and right.</param>
internal sealed class ValueSource(InputControl[][] parts)
{
    public Vector2 Value => parts is [var up, var down, var left, var right]
        ? Compose(Pressed(up), Pressed(down), Pressed(left), Pressed(right))
        : parts[0][0].Value;

    /// <summary>Normalised, so that two keys together are no faster than one.</summary>
    public static Vector2 Compose(float up, float down, float left, float right)
    {
        var sum = new Vector2(right - left, up - down);
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }

    public bool Uses(InputControl control)
    {
        foreach (var part in parts)
        {
            if (Array.IndexOf(part, control) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private static float Pressed(InputControl[] part) =>
        Array.Exists(part, static control => control.Value.X >= InputAction.PressPoint) ? 1 : 0;
}
