namespace Tessaro.Engine.Scenes;

/// <summary>Names a component that this one needs on its object; the engine adds it when it is missing.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component => component;
}
