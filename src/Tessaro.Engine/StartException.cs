namespace Tessaro.Engine;

/// <summary>A level failed as it started. The message names the object and the first cause.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
