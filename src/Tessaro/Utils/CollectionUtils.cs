namespace Tessaro.Utils;

/// <summary>Gathers actions by key, each after those that the key already has.</summary>
public static class CollectionUtils
{
    public static void AddAction<TKey>(this Dictionary<TKey, Action> map, TKey key, Action action)
        where TKey : notnull => map[key] = map.GetValueOrDefault(key) + action;

    public static void AddAction<TKey, T>(this Dictionary<TKey, Action<T>> map, TKey key, Action<T> action)
        where TKey : notnull => map[key] = map.GetValueOrDefault(key) + action;
}
