/*
 * Turns the names written in states and transitions into indexes and references. Validate hands
 * this definition to the Link method of each state and transition, which call back into
 * ParameterNamed and StateNamed, where an unknown name throws.
 */
using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>
/// The parameters, states and transitions that figures of one kind share. They start in the first state.
/// </summary>
public sealed class ControllerDefinition : Asset, IValidated
{
    [Authored]
    public Skeleton Skeleton { get; set; } = null!;

    [Authored]
    public List<Parameter> Parameters { get; set; } = [];

    [Authored]
    public List<State> States { get; set; } = [];

    [Authored]
    public List<Transition> Transitions { get; set; } = [];

    /// <summary>
    /// Runs parallel to Parameters, so an index from ParameterNamed fits both.
    /// </summary>
    internal int[] ParameterIds { get; private set; } = [];

    public void Validate()
    {
        ContentException.Expect(States.Count > 0, "at least one state");
        ParameterIds = [.. Parameters.Select(parameter => AnimationController.Hash(parameter.Name))];
        States.ForEach(state => state.Link(this));
        // Each transition appends itself to the Exits of its From states, so the authored order
        // carries over into Exits.
        Transitions.ForEach(transition => transition.Link(this));
    }

    internal int ParameterNamed(string? name)
    {
        var index = Parameters.FindIndex(parameter => parameter.Name == name);
        ContentException.Expect(index >= 0, $"a parameter named \"{name}\"");
        return index;
    }

    internal State StateNamed(string name) =>
        States.Find(state => state.Name == name) ?? throw new ContentException($"expected a state named \"{name}\"");
}
