namespace Tessaro.Engine.Scenes;

public static class ComponentCopying
{
    /// <summary>Copies the component's whole object into the scene and returns the component's counterpart.</summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : Component => original.SceneObject.Copy(parent).Get<T>()!;
}
