using Tessaro.BaseClasses;
using Tessaro.Engine.Canvas;

namespace Tessaro.DataModels;

/// <summary>The handle by which one member of a model is bound.</summary>
public sealed class Accessor<T>(DataModelBase model, string memberName)
{
    private readonly DataModelBase _model = model;
    private readonly string _memberName = memberName;

    /// <summary>
    /// Calls <paramref name="callback"/> now and on every assignment. A component's own method is released with the
    /// component; any other callback stays for the model's life.
    /// </summary>
    public DownwardBindingHandler BindDownwards(Action<T> callback)
    {
        var handler = new DownwardBindingHandler(_model, callback);
        if (callback.Target is BehaviourBase { IsDestroyed: false } owner)
        {
            owner.Bindings.DownwardHandlers.Add(handler);
        }

        _model.AddDownwardBinding(_memberName, handler.CallbackDownward);
        return handler;
    }

    /// <summary>Writes every value that a control reports into the member, until the model is disposed.</summary>
    public UpwardBindingHandler<T> BindUpwards(ValueEvent<T> evt)
    {
        var handler = new UpwardBindingHandler<T>(evt, value => _model.SetValue(_memberName, value));
        evt.AddListener(handler.CallbackUpward);
        _model.AddUpwardDisposeAction(() => evt.RemoveListener(handler.CallbackUpward));
        return handler;
    }
}
