using Tessaro.Engine.Canvas;

namespace Tessaro.DataModels;

/// <summary>The record of one control that writes into a model.</summary>
public sealed class UpwardBindingHandler<T>(ValueEvent<T> uiHandler, Action<T> callback) : IUpwardBinding
{
    public readonly ValueEvent<T> Receiver = uiHandler;
    private readonly Action<T> _callbackUpward = callback;

    public void CallbackUpward(T value) => _callbackUpward(value);
}
