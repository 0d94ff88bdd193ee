namespace Tessaro.Desktop;

/// <summary>This machine lacks something that the game needs. The message is meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
