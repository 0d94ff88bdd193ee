/*
 * Tests combat from the attack key to its results: hits, deaths, experience, levels, aiming and
 * the weapon itself. Most tests place zombies, dozing where they must not interfere, and play
 * through key presses in game time. The weapon tests skip the player's controls and call a melee
 * weapon directly against a Dummy that records damage. Strike is the shared step for one blow and
 * returns when the cool-down starts, which is before the hit lands.
 */
using Tessaro.Enemies;
using Tessaro.Inventories.Items;
using Tessaro.LevelInteraction;
using Tessaro.Player;
using Tessaro.Settings;
using Tessaro.UI.Inventories;
using Tessaro.Weapons;

namespace Tessaro.Tests.Play;

public sealed class FightingTests : GameTest
{
    private EnemyControllerBase Zombie => Play.Zombies[0];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Three_strikes_fell_a_zombie_and_its_loot_opens_from_where_the_player_stands(int frameRate)
    {
        Begin($$"""{ "template": "zombie", "position": [-3, 0, -3], {{Dozing}} }""", """ "PlayerBasicStats": { "_startupState": { "health": 40, "xp": 20 } } """, frameRate);
        Assert.True(Find("aim-marker").IsActive);
        for (var strike = 0; strike < 3; strike++)
        {
            // Lets the last cool-down run out and the last damage text fade. Otherwise Strike
            // would return on the old cool-down and the check for no text would fail.
            Play.Wait(1);
            Strike();
            // Damage falls due later in the swing, not at the key press.
            Assert.Empty(FloatingTexts);
            Await(() => FloatingTexts.Contains("-12HP"), 0.4f);
        }

        // Dead zombies stay in the list, so the first entry can still be asked. The kill lifts the
        // experience from 20 to 32, past the threshold of level 2, and health has risen from 40 to
        // 100.
        Assert.Equal((false, 32, 2, 100), (Zombie.Alive, Play.Stats.Xp, Play.Stats.Level, Play.Stats.Health));
        Assert.Equal(["Level 2 gained with XP 27", "Current XP 32 is less than 49 for Level 3"], Logged.Infos.TakeLast(2));
        Assert.Contains("Level up!", FloatingTexts);

        Await(() => Play.Player.Focused is CrateObject, 1.2f);
        var standing = Play.Survivor.Position;
        Play.Tap("e");
        Await(() => Play.OpenScreen is CrateInventoryScreen, 1);
        // The crate opens without a step taken, so the loot must lie within reach of where the
        // blow was struck.
        Assert.Equal((standing, false), (Play.Survivor.Position, Find("aim-marker").IsActive));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_zombie_closes_in_and_fells_the_player_who_eats_and_gets_up(int frameRate)
    {
        Begin("""{ "template": "zombie", "position": [4, 0, 3] }""", """ "PlayerBasicStats": { "_startupState": { "health": 13 } } """, frameRate);

        Await(() => Play.Stats.Health == 0, 12);
        Assert.All(FloatingTexts, text => Assert.StartsWith("-", text));
        Assert.InRange(Play.DistanceTo(Zombie), 0.7f, 1.35f);
        Play.Wait(3);
        Assert.Equal(("Dead", 0), (Play.Player.Animator!.CurrentState, Play.Stats.Health));

        // Kills the zombie first, so that it cannot strike the player down again during the meal.
        Zombie.ReceiveDamage(100);
        Play.Tap("i");
        Play.Wait(0.3f);
        Play.Click(Play.Cells().First().SceneObject);
        Play.Click("Use");
        Await(() => Play.Player.Animator.CurrentState == "Idle", 1.5f);
    }

    [Fact]
    public void A_lock_taken_while_the_killing_blow_is_in_the_air_is_dropped()
    {
        Begin($$"""{ "template": "zombie", "position": [0, 0, 1.2], {{Dozing}} }, { "template": "zombie", "position": [4, 0, 0], {{Dozing}} }""");
        // Leaves so little health that the next blow kills.
        Zombie.ReceiveDamage(30);
        Strike();
        Step(2);

        // Pressed after the swing has begun but before it hits, so the zombie locked on is about
        // to die.
        Play.Tap("enter");
        Await(() => !Zombie.Alive);
        Play.Tap("enter");
        Play.Wait(1);

        Assert.Same(Play.Zombies[1], Play.Player.Aimed);
        Assert.Equal(Vector2.Zero, Play.Player.AiMoveInput);
    }

    [Fact]
    public void The_death_of_another_enemy_does_not_strand_a_lock()
    {
        Begin($$"""{ "template": "zombie", "position": [0, 0, 4], {{Dozing}} }, { "template": "zombie", "position": [5, 0, 0], {{Dozing}} }""");
        Play.Tap("enter");
        Play.Zombies[1].ReceiveDamage(100);

        // The wait inside Strike is the check here: it fails if the cool-down never starts because
        // the lock was lost.
        Strike();
    }

    [Fact]
    public void A_meal_is_never_announced_as_a_level_gained_earlier()
    {
        Begin(survivor: """ "PlayerBasicStats": { "_startupState": { "xp": 50 } } """);

        // The kill and the meal follow each other without a step between them, so the texts of
        // both fall into the same moment, and only the meal's may show.
        Find<PlayerBasicStats>("Survivor").GainXp("ZombieKilled");
        Play.Carried.OfType<FoodItem>().First().Consume();

        Assert.Equal(3, Play.Stats.Level);
        Assert.Equal(["+10HP"], FloatingTexts);
    }

    [Fact]
    public void A_curve_that_hardly_rises_grants_a_thousand_levels_and_is_reported()
    {
        Begin();
        Service<PlayerLevelUpSettings>().growthCoeff = 0.02f;

        Find<PlayerBasicStats>("Survivor").GainXp("ZombieKilled");

        // One gain starts at level 1 and stops after 1000 further levels, so a nearly flat curve
        // ends in an error and not in an endless loop.
        Assert.Equal(1001, Play.Stats.Level);
        Assert.Contains("curve levelling", Logged.TakeError());
    }

    /// <summary>
    /// Reach ends between 1.5 and 1.6. Direction counts as well: a target one up and one ahead is
    /// refused although 1.41 is near enough, and at distance 1 a sideways offset of 0.25 passes
    /// while 0.3 does not. A target on the very spot has no direction and counts as reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.5f, true)]
    [InlineData(0, 0, 1.6f, false)]
    [InlineData(0, 1, 1, false)]
    [InlineData(-0.25f, 0, 1, true)]
    [InlineData(-0.3f, 0, 1, false)]
    [InlineData(0, 0, 0, true)]
    public void A_weapon_reaches_what_is_near_and_ahead(float x, float y, float z, bool reaches)
    {
        Begin();
        var dummy = Spawn<Dummy>();
        dummy.Transform.Position = new Vector3(x, y, z);

        Assert.Equal(reaches, Equipped().PrepareAttack(dummy));
    }

    [Fact]
    public void A_weapon_rounds_damage_to_even_cools_down_and_is_hooked_once()
    {
        Begin();
        var (weapon, dummy, receiver) = (Equipped(), Spawn<Dummy>(), Find<AttackHitReceiver>("Survivor"));
        Assert.Equal((true, false), (weapon.PerformAttack(dummy), weapon.PerformAttack(dummy)));

        // Equips a second time on purpose: a second subscription would make the following hit
        // count twice.
        weapon.Equip(Play.Survivor.SceneObject, Play.Player.Animator!, null);
        receiver.AttackHit(0.25f);
        weapon.Unequip();
        receiver.AttackHit(1);
        weapon.Equip(Play.Survivor.SceneObject, Play.Player.Animator!, null);
        receiver.AttackHit(0.75f);

        // The fractions 0.25 and 0.75 give 2.5 and 7.5, which round to the even 2 and 8. The full
        // hit while unequipped is missing, and the last one still finds its target without a new
        // attack.
        Assert.Equal([2, 8], dummy.Hits);
    }

    /// <summary>
    /// Call it only when no cool-down is running, since the wait would otherwise end at once.
    /// </summary>
    private void Strike()
    {
        Play.Tap("enter");
        Await(() => Play.Stats.WeaponCoolDown);
    }

    private GenericMeleeWeapon Equipped()
    {
        var weapon = new GenericMeleeWeapon();
        weapon.Equip(Play.Survivor.SceneObject, Play.Player.Animator!, null);
        return weapon;
    }

    /// <summary>
    /// Stays alive whatever it receives, so that each hit delivered to it is recorded in order.
    /// </summary>
    private sealed class Dummy : Component, IDamageReceiver
    {
        public List<int> Hits { get; } = [];

        public SceneObject WorldObject => SceneObject;

        public bool Alive => true;

        public void ReceiveDamage(int damage) => Hits.Add(damage);
    }
}
