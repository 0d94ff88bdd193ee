namespace Tessaro.Engine.Content;

/// <summary>An asset, record or component that checks its authored members once they are all loaded.</summary>
public interface IValidated
{
    /// <exception cref="ContentException">Says what was expected; the loader adds the file and the place.</exception>
    void Validate();
}
