namespace Tessaro.DataModels;

/// <summary>The record of one callback bound to a model.</summary>
public sealed class DownwardBindingHandler(DataModelBase? model, Delegate callback)
{
    public DataModelBase? Model = model;

    public Delegate CallbackDownward => callback;
}
