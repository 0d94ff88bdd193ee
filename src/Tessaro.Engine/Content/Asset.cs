namespace Tessaro.Engine.Content;

/// <summary>Data with a file of its own, read once and shared by all that refer to it; copies share it too.</summary>
public abstract class Asset
{
    /// <summary>The name of its file, without folder and extension.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
