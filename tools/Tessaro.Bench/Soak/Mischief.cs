/*
 * Feeds a Playthrough random keys, buttons, clicks, touches, resizes and device losses. Mash,
 * Flail and Meddle post input and then let game time pass, and may leave keys held down for LetGo
 * to release. The choices come from the SeededRandom passed in, so one draw more or less changes
 * what follows for the same seed.
 */
using Tessaro.Bench.Playing;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Input;

namespace Tessaro.Bench.Soak;

/// <summary>Input that no sensible player gives.</summary>
internal sealed class Mischief(Playthrough game, SeededRandom random)
{
    /// <summary>
    /// The four steering keys must stay first, as Mash draws from indexes 0 to 3 only.
    /// </summary>
    private static readonly string[] Keys =
        ["w", "a", "s", "d", "upArrow", "leftArrow", "e", "enter", "i", "escape", "space"];
    private static readonly string[] Buttons = ["buttonWest", "buttonNorth", "buttonSouth", "dpad/up"];
    /// <summary>
    /// LetGo draws from the first three only, so the narrow, one-pixel and empty sizes must stay
    /// behind them.
    /// </summary>
    private static readonly Vector2[] Sizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(400, 900), new(1, 1), new(0, 0)];

    /// <summary>Hammers attack and interact for a frame or two.</summary>
    public void Mash(bool alsoSteering)
    {
        if (alsoSteering && random.Range(0, 6) == 0)
        {
            game.Key(Keys[random.Range(0, 4)], Flip());
        }

        game.Tap(Flip() ? "enter" : "e");
        game.Wait(random.Range(0f, 0.2f));
    }

    public void Flail()
    {
        game.Tap("enter");
        game.Wait(random.Range(0f, 0.15f));
    }

    /// <summary>Does a few things of any kind within one frame.</summary>
    public void Meddle()
    {
        for (var things = random.Range(1, 4); things > 0; things--)
        {
            DoAnything();
        }

        game.Wait(random.Range(0.001f, 0.12f));
    }

    /// <summary>Takes all hands off, by one of the ways in which that can happen.</summary>
    public void LetGo()
    {
        // A spell may have ended at a size of 0 by 0, so an ordinary one is restored before the
        // checks that follow.
        game.Post(DeviceEvent.Resized(Sizes[random.Range(0, 3)]));
        if (Flip())
        {
            game.Post(DeviceEvent.FocusLost);
        }
        else
        {
            Array.ForEach(Keys, key => game.Key(key, false));
            game.Post(DeviceEvent.Button(DeviceId.Mouse, "leftButton", false));
            game.Post(DeviceEvent.Removed(Playthrough.Gamepad));
            game.Post(DeviceEvent.Removed(DeviceId.Touchscreen));
        }

        game.Step();
        game.Step();
        CheckFailedException.Require(game.Player.UserMoveInput == Vector2.Zero, "the move input is stuck");
    }

    private void DoAnything()
    {
        // Of 20 equally likely numbers, 7 give a key, 2 a gamepad button, 1 a tilt, 3 a click, 1 a
        // mouse move, 4 a touch, 1 a resize and 1 a lost focus or device. A 12 passes the first
        // three cases and clicks.
        switch (random.Range(0, 20))
        {
            case < 7:
                game.Key(Pick(Keys), Flip());
                break;
            case < 9:
                game.Post(DeviceEvent.Button(Playthrough.Gamepad, Pick(Buttons), Flip()));
                break;
            case < 10:
                game.Tilt(new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)));
                break;
            case < 13:
                game.Click(Somewhere());
                break;
            case < 14:
                game.Post(DeviceEvent.Moved(DeviceId.Mouse, "position", Somewhere()));
                game.Post(DeviceEvent.Button(DeviceId.Mouse, "leftButton", Flip()));
                break;
            case < 18:
                game.Touch(random.Range(0, 3), Somewhere(), Flip());
                break;
            case < 19:
                game.Post(DeviceEvent.Resized(Pick(Sizes)));
                break;
            default:
                var device = Flip() ? Playthrough.Gamepad : DeviceId.Touchscreen;
                game.Post(Flip() ? DeviceEvent.FocusLost : DeviceEvent.Removed(device));
                break;
        }
    }

    /// <summary>Mostly on a control, since a blind click would seldom hit one.</summary>
    private Vector2 Somewhere()
    {
        // One point in four falls anywhere, up to a tenth of the screen past each edge: -100 to
        // 1100 across a width of 1000.
        if (random.Range(0, 4) == 0)
        {
            return new Vector2(random.Range(-0.1f, 1.1f), random.Range(-0.1f, 1.1f)) * game.World.ScreenSize;
        }

        // An open screen confines the choice to its own controls; otherwise the search starts two
        // levels above the first screen. Pick needs at least one active control there.
        var within = game.OpenScreen?.SceneObject ?? game.Screens[0].Transform.Parent!.Parent!.SceneObject;
        var controls = within.Subtree().Where(part => part.Get<Selectable>() is { SceneObject.IsActiveInScene: true });
        var miss = new Vector2(random.Range(-20f, 20f), random.Range(-20f, 20f));
        return Pick([.. controls]).Get<RectTransform>()!.ScreenCentre + miss;
    }

    private bool Flip() => random.Range(0, 2) == 0;

    private T Pick<T>(T[] choices) => choices[random.Range(0, choices.Length)];
}
