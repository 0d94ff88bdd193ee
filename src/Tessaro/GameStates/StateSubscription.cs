namespace Tessaro.GameStates;

/// <summary>A callback that runs in each evaluation in which its condition holds.</summary>
public sealed class StateSubscription(Predicate<StateService> condition, Action callback, bool destroyAfterInvoke)
{
    public readonly Predicate<StateService> Condition = condition;
    public readonly Action Callback = callback;
    public readonly bool DestroyAfterInvoke = destroyAfterInvoke;
}
