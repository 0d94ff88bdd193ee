namespace Tessaro.Engine.Input;

/// <summary>The actions of a whole input map.</summary>
public interface IActionCollection : IEnumerable<InputAction>
{
    bool Contains(InputAction action);

    void Enable();

    void Disable();

    /// <summary>
    /// Finds an action by its identifier, its name, or its map's name and its own with a slash between.
    /// </summary>
    InputAction? FindAction(string nameOrId, bool throwIfNotFound = false);

    /// <summary>The place, among its action's bindings, of the first binding that a mask selects; or -1.</summary>
    int FindBinding(InputBinding mask, out InputAction? action);
}
