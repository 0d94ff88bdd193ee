namespace Tessaro.Engine.Content;

/// <summary>
/// A finished request for a named resource; <see cref="Asset"/> is null when there is none by that name.
/// </summary>
public sealed record ResourceRequest(string Name, Asset? Asset);
