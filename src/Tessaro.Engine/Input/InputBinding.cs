namespace Tessaro.Engine.Input;

/// <summary>
/// Ties controls to an action. With only some members set, it serves as a mask that selects bindings.
/// </summary>
public sealed record InputBinding
{
    /// <summary>A composite's display name, or the direction of one of its parts.</summary>
    public string Name { get; init; } = "";

    public string Id { get; init; } = "";

    /// <summary>A control path, or the kind of a composite.</summary>
    public string Path { get; init; } = "";

    /// <summary>The control schemes that it belongs to, separated by semicolons.</summary>
    public string Groups { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether a binding agrees with all that this mask sets, sharing at least one of its groups.</summary>
    public bool Selects(InputBinding binding) =>
        (Name == "" || Name == binding.Name)
        && (Id == "" || Id == binding.Id)
        && (Path == "" || Path == binding.Path)
        && (Action == "" || Action == binding.Action)
        && (Groups == "" || GroupNames().Intersect(binding.GroupNames()).Any());

    private string[] GroupNames() => Groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
