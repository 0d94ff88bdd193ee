namespace Tessaro.Engine.Content;

/// <summary>
/// Marks a field or property that content sets and that copies take along. A member whose type is not nullable must
/// hold a value once it is loaded, so <c>= null!</c> makes it required.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
