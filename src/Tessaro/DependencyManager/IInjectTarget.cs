namespace Tessaro.DependencyManager;

/// <summary>An object whose <see cref="InjectAttribute"/> members the container can fill.</summary>
public interface IInjectTarget;
