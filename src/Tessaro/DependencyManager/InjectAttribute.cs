namespace Tessaro.DependencyManager;

/// <summary>
/// Asks for the binding of the member's declared type. In a base class the member must not be private.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
