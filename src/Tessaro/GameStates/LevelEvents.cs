namespace Tessaro.GameStates;

/// <summary>The keys of the events that the game emits; the experience table in content names them too.</summary>
public static class LevelEvents
{
    public const string ZombieKilled = "ZombieKilled";
    public const string Interact = "interact";
}
