using Tessaro.Bench.Playing;
using static Tessaro.Bench.CheckFailedException;

namespace Tessaro.Bench.Soak;

/// <summary>
/// Proves that a player who has let go of everything is not stuck. It never steers, since that frees anything.
/// </summary>
public sealed class Recovery(Playthrough game)
{
    /// <summary>Long enough for the longest detour at a walking pace.</summary>
    private const float Patience = 45;

    /// <summary>Well within the range in which the player aims.</summary>
    private const float Near = 5;

    private bool HasFallen => game.Stats.Health <= 0;

    private bool IsZombieNear => game.Zombies.Any(zombie => zombie.Alive && game.DistanceTo(zombie) < Near);

    public void Check(bool closeByKey)
    {
        CloseScreens(closeByKey);

        game.WaitUntil(() => !game.Stats.WeaponCoolDown, 2);
        Require(!game.Stats.WeaponCoolDown, "the weapon's cool-down does not end");
        Require(Insist("enter", () => game.Stats.WeaponCoolDown || !IsZombieNear), "attacking does nothing");
        Require(Insist("e", () => game.IsHolding || game.Player.Focused is null), "interacting does nothing");
    }

    private void CloseScreens(bool byKey)
    {
        // A hold that is under way may yet open one, and each Escape takes back only one opening.
        game.WaitUntil(() => !game.IsHolding, 3);
        for (var tries = 0; tries < 100 && game.IsAnyScreenVisible; tries++)
        {
            if (byKey)
            {
                game.Tap("escape");
            }
            else
            {
                game.Click("Close");
            }

            game.Wait(0.25f);
        }

        Require(!game.IsAnyScreenVisible, "a screen cannot be closed");
    }

    /// <summary>Taps a key every second until that has had its effect, or the player has fallen on the way.</summary>
    private bool Insist(string key, Func<bool> isDone)
    {
        for (var end = game.World.Time.Now + Patience; !isDone() && !HasFallen && game.World.Time.Now < end;)
        {
            game.Tap(key);

            // Without this, a player who is stuck among zombies would fall, and so pass.
            if (!game.WaitUntil(() => isDone() || game.Player.AiMoveInput != Vector2.Zero, 1))
            {
                return false;
            }

            game.WaitUntil(isDone, 1);
        }

        return isDone() || HasFallen;
    }
}
