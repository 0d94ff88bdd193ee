namespace Tessaro.Engine.Animation;

public enum ParameterType
{
    Float,
    Integer,
    Bool,

    /// <summary>Stays set until a transition uses it up or a state drops it.</summary>
    Trigger,
}
