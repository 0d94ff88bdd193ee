namespace Tessaro.Engine.Scenes;

/// <summary>Components of a lower order take each step earlier. Subclasses inherit it; without one it is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
