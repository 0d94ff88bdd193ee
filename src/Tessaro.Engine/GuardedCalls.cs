using Tessaro.Engine.Scenes;

namespace Tessaro.Engine;

/// <summary>Calls each part of a callback in turn and logs its error, so that the frame goes on.</summary>
internal static class GuardedCalls
{
    public static void InvokeGuarded(this Action? callback) => callback.ForEachPart(0, static (part, _) => part());

    public static void InvokeGuarded<T>(this Action<T>? callback, T argument) =>
        callback.ForEachPart(argument, static (part, argument) => part(argument));

    private static void ForEachPart<TCallback, T>(this TCallback? callback, T argument, Action<TCallback, T> call)
        where TCallback : Delegate
    {
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                call(part, argument);
            }
            catch (Exception error)
            {
                Log.Failure(error, (part.Target as Component)?.SceneObject);
            }
        }
    }
}
