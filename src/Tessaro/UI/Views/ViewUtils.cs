using Tessaro.UI.InteractiveElements.Presenters;

namespace Tessaro.UI.Views;

public static class ViewUtils
{
    /// <summary>The game's class of that short name whose direct base is <see cref="PresenterBase"/>.</summary>
    public static Type? GetPresenterType(string typeString) => Array.Find(
        typeof(PresenterBase).Assembly.GetTypes(),
        type => type.Name == typeString && type.BaseType == typeof(PresenterBase));

    public static void DebugLogPath(this List<PresenterBase> list) =>
        Log.Info($"Path: {string.Concat(list.Select(presenter => $"/{presenter.Name}"))}");
}
