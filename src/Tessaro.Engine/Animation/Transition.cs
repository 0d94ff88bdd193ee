using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>A way from some states into another. Of those that could be taken, the first listed is.</summary>
public sealed class Transition
{
    private Condition[] _conditions = [];

    [Authored]
    public List<string> From { get; set; } = [];

    [Authored]
    public string To { get; set; } = null!;

    /// <summary>All of these must hold; each is "Name", "!Name" or "Name == 2".</summary>
    [Authored]
    public List<string> When { get; set; } = [];

    /// <summary>The phase that the state being left must have reached.</summary>
    [Authored]
    public float After { get; set; }

    /// <summary>The seconds of the cross-fade.</summary>
    [Authored]
    public float Fade { get; set; } = 0.15f;

    internal State Target { get; private set; } = null!;

    internal void Link(ControllerDefinition controller)
    {
        Target = controller.StateNamed(To);
        _conditions = [.. When.Select(text => Parse(text, controller))];
        From.ForEach(name => controller.StateNamed(name).Exits.Add(this));
    }

    /// <summary>Whether the transition is due; if so, it uses up the triggers that it waited for.</summary>
    internal bool TryTake(float[] values, float phase)
    {
        foreach (var condition in _conditions)
        {
            if (values[condition.Parameter] != condition.Value)
            {
                return false;
            }
        }

        if (phase < After)
        {
            return false;
        }

        foreach (var condition in _conditions)
        {
            values[condition.Parameter] = condition.IsTrigger ? 0 : values[condition.Parameter];
        }

        return true;
    }

    private static Condition Parse(string text, ControllerDefinition controller)
    {
        var (name, value) = text.Split(" == ") switch
        {
            [var left, var right] when int.TryParse(right, out var number) => (left, number),
            [['!', .. var negated]] => (negated, 0),
            _ => (text, 1),
        };
        var parameter = controller.ParameterNamed(name);
        return new Condition(parameter, value, controller.Parameters[parameter].Type == ParameterType.Trigger);
    }

    private readonly record struct Condition(int Parameter, float Value, bool IsTrigger);
}
