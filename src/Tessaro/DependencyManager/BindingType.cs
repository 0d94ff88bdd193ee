namespace Tessaro.DependencyManager;

public enum BindingType
{
    /// <summary>One shared instance, made at the first injection unless it was bound ready-made.</summary>
    Singleton = 0,

    /// <summary>A new instance for every member injected.</summary>
    Transient = 1,
}
