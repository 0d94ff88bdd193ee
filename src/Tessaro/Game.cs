using Tessaro.Engine.Navigation;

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

    /// <exception cref="StartException">The level cannot be played.</exception>
    public static void Start(World world, SceneObject[] level)
    {
        world.Start(level);
        if (world.Navigation.Mesh.TriangleCount == 0)
        {
            throw new StartException(world.Scene.All<WalkableGround>().FirstOrDefault() is { } ground
                ? $"{ground.Name}: expected active ground to walk on, but the navigation mesh is empty"
                : "expected an object with a WalkableGround, but the level has none");
        }
    }
}
