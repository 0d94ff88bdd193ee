/*
 * Plays one seeded game to its end and reports the first check that fails. Play repeats a round: a
 * frame rate is drawn, PlaySpell acts for a while, Mischief lets go of all input, and Recovery
 * sometimes tests that the player can still act. Meanwhile StepAndCheck, installed as the game's
 * StepWorld, looks for errors and broken invariants after each world step. Spells, mischief and
 * stalls share one random sequence, so an added draw changes the rest of the game.
 */
using Tessaro.Bench.Playing;
using Tessaro.Inventories.Items;
using Tessaro.LevelInteraction;

namespace Tessaro.Bench.Soak;

/// <summary>
/// One game in which spells of purposeful play, of mischief and of carelessness follow each other at random.
/// </summary>
public sealed class SoakGame
{
    private static readonly float[] FrameRates = [10, 30, 30, 60, 60, 60, 144];

    private readonly SeededRandom _random;
    private readonly ErrorWatch _errors = new();
    private readonly Playthrough _game;
    private readonly ScriptedPlayer _player;
    private readonly Mischief _mischief;
    private readonly Invariants _invariants;
    private readonly Rest _rest;
    private bool _isAlive = true;
    private int _deaths;

    /// <summary>
    /// The order matters: Rest steps the game to take its baseline, so it must come before any
    /// play, and StepWorld is assigned after it so that no random stall falls into that
    /// measurement.
    /// </summary>
    public SoakGame(int seed)
    {
        _random = new SeededRandom(seed);
        _game = Playthrough.Start(seed, _errors);
        _player = new ScriptedPlayer(_game, seed);
        _mischief = new Mischief(_game, _random);
        _invariants = new Invariants(_game);
        _rest = new Rest(_game);
        _game.StepWorld = StepAndCheck;
    }

    public float Seconds => _game.World.Time.Now;

    public (string Name, int Count)[] Tally =>
    [
        ("kills", _game.Zombies.Count(zombie => !zombie.Alive)),
        ("pickups", _game.Objects.Count(taken => taken.IsDestroyed)),
        ("crates", _game.Objects.Count(crate => crate is CrateObject { HasStarted: true, Active: false })),
        ("meals", _invariants.Items.Meals),
        ("deaths", _deaths),
    ];

    /// <summary>Numbers that would differ if anything in the game had gone differently.</summary>
    public IEnumerable<float> State => _game.Zombies.Select(zombie => zombie.Transform).Append(_game.Survivor)
        .SelectMany(character => new[] { character.Position.X, character.Position.Z, character.Rotation.Y })
        .Concat([_game.Stats.Health, _game.Stats.Hunger, _game.Stats.Xp, _game.World.Time.Frame])
        .Concat(Tally.Select(figure => (float)figure.Count));

    /// <summary>
    /// A fallen player who still carries food plays on, which is why one game can count several
    /// deaths.
    /// </summary>
    private bool IsOver =>
        _player.HasClearedLevel || (_game.Stats.Health <= 0 && !_game.Carried.OfType<FoodItem>().Any());

    /// <summary>
    /// Plays for some game seconds or until the game is over, and returns what went wrong, if anything did.
    /// </summary>
    public string? Play(float seconds)
    {
        try
        {
            // The limit is tested only between rounds, so a game can run past it.
            while (Seconds < seconds && !IsOver)
            {
                _game.FrameTime = 1 / FrameRates[_random.Range(0, FrameRates.Length)];
                PlaySpell();
                _mischief.LetGo();
                if (_random.Range(0, 3) == 0)
                {
                    new Recovery(_game).Check(closeByKey: _random.Range(0, 2) == 0);
                }
            }

            _rest.Check();
            _invariants.CheckMemory();
            return null;
        }
        catch (CheckFailedException failure)
        {
            return $"frame {_game.World.Time.Frame}: {failure.Message}";
        }
    }

    /// <summary>
    /// Below 60 health, two spells in three go straight to case 0. With the remaining third drawn
    /// from 20 as usual, sensible play comes up in 2/3 + 1/3 * 7/20, or about 78 percent, instead
    /// of 35.
    /// </summary>
    private void PlaySpell()
    {
        // A player who is left lying exercises little, so one who is hurt mostly plays sensibly.
        switch (_game.Stats.Health < 60 && _random.Range(0, 3) > 0 ? 0 : _random.Range(0, 20))
        {
            case < 7:
                Repeat(_player.Act, 10);
                break;
            case < 11:
                Repeat(() => _mischief.Mash(alsoSteering: false), 4);
                break;
            case < 14:
                Repeat(() => _mischief.Mash(alsoSteering: true), 4);
                break;
            case < 17:
                Repeat(_mischief.Meddle, 4);
                break;
            case < 18:
                // At this frame time half a second already takes some 500 steps, hence the short
                // spell. Play draws a new frame time for the next round.
                _game.FrameTime = 0.001f;
                Repeat(_mischief.Meddle, 0.5f);
                break;
            default:
                WalkIntoTrouble();
                break;
        }
    }

    private void WalkIntoTrouble()
    {
        if (_game.Zombies.Where(zombie => zombie.Alive).MinBy(_game.DistanceTo) is { } nearest)
        {
            Repeat(() => _player.SteerToward(nearest.Transform.Position), 16);
            if (_random.Range(0, 2) == 0)
            {
                Brawl();
            }
        }
    }

    /// <summary>Hammers attack alone while zombies gather, since most other input would free a stuck player.</summary>
    private void Brawl()
    {
        // Steering keys still held from the walk would free a stuck player and hide the fault that
        // Brawl looks for.
        _mischief.LetGo();
        Repeat(_mischief.Flail, 12);
        new Recovery(_game).Check(closeByKey: true);
    }

    /// <summary>
    /// The length is drawn once, between a quarter and the whole of the longest: 3 to 12 seconds
    /// for 12. The action must advance game time, or the loop does not end.
    /// </summary>
    private void Repeat(Action act, float longest)
    {
        for (var end = Seconds + _random.Range(longest / 4, longest); Seconds < end;)
        {
            act();
        }
    }

    private void StepAndCheck(float delta)
    {
        var isStall = _random.Range(0, 300) == 0;
        _game.World.Step(isStall ? _random.Range(0.05f, 2f) : delta);
        // Must run before _isAlive is updated: only the step from alive to fallen counts, not each
        // frame spent lying down.
        _deaths += _isAlive && _game.Stats.Health <= 0 ? 1 : 0;
        _isAlive = _game.Stats.Health > 0;
        _errors.Check();
        _invariants.CheckFrame();
    }
}
