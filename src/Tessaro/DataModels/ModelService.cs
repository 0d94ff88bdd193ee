namespace Tessaro.DataModels;

/// <summary>Keeps the one model of each type, and can keep a model in the stored preferences: the keepbook.</summary>
public sealed class ModelService : IDisposable
{
    private const string Prefix = "[Model Service - Keepbook]";

    private readonly Dictionary<Type, DataModelBase> _singletonModels = [];
    private readonly List<DataModelBase> _keepbookSingletonModels = [];

    private static Preferences Keepbook => World.Current.Preferences;

    public T GetOrCreateSingletonModel<T>()
        where T : DataModelBase, new()
    {
        if (!_singletonModels.TryGetValue(typeof(T), out var model))
        {
            _singletonModels[typeof(T)] = model = new T();
        }

        return (T)model;
    }

    /// <summary>
    /// Fills a model from its stored entry, if it has one, and lists it for saving if it is a singleton.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The entry is damaged; no member was assigned.</exception>
    public void LinkModelToKeepbook<T>(T model)
        where T : DataModelBase
    {
        var key = typeof(T).FullName!;
        Log.Info($"{Prefix} Linking model {key} to Keepbook...");
        if (Keepbook.Has(key))
        {
            var json = Keepbook.Get(key);
            ModelJson.Populate(model, json);
            Log.Info($"{Prefix} Got model {key} data from Keepbook: {json}");
        }

        model.Ready = true;
        if (ReferenceEquals(_singletonModels.GetValueOrDefault(typeof(T)), model))
        {
            _keepbookSingletonModels.Add(model);
            Log.Info($"{Prefix} Model {key} is Singleton and will be saved upon exit automatically");
        }
        else
        {
            Log.Info(
                $"{Prefix} Model {key} is Transient and will NOT be saved automatically. Consider saving it by hand");
        }
    }

    /// <summary>Writes a model's entry without flushing the store.</summary>
    public void SaveKeepbookModel(DataModelBase model)
    {
        var (key, json) = (model.GetType().FullName!, ModelJson.Write(model));
        Keepbook.Set(key, json);
        Log.Info($"{Prefix} Saved model of type {key} with content: {json}");
    }

    public void SaveAllSingletonKeepbookModels()
    {
        _keepbookSingletonModels.ForEach(SaveKeepbookModel);
        Keepbook.Flush();
    }

    public void Dispose() => SaveAllSingletonKeepbookModels();
}
