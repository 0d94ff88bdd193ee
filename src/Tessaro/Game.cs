namespace Tessaro;

/// <summary>Where a host starts: makes the world that the game's content and components live in.</summary>
public static class Game
{
    /// <summary>The scene of the one level.</summary>
    public const string Level = "level";

    /// <summary>The content that was copied beside the executable.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static World CreateWorld(WorldOptions options) =>
        new(options, new ContentLibrary(ContentFolder, typeof(Game).Assembly));
}
