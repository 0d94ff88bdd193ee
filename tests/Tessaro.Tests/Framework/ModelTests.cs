/*
 * Checks the data models, whose members send their values down to bound callbacks, take values up
 * from controls, and can be reached by name. Most tests bind callbacks to _model that collect in
 * _heard what they are sent, starting with the current value at the moment of binding. The later
 * tests link models to a ModelService, which assigns an entry stored in the preferences as soon as
 * the model is linked and keeps the values of its linked singletons for the next process.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tessaro.DataModels;
using Tessaro.Enemies;
using Tessaro.Engine.Canvas;
using Tessaro.Inventories.Items;
using Tessaro.LevelInteraction;
using Tessaro.Weapons;

namespace Tessaro.Tests.Framework;

public sealed class ModelTests : WorldTest
{
    /// <summary>
    /// A model is stored under the full name of its type, so renaming the type or its namespace
    /// loses the stored entry.
    /// </summary>
    private const string Key = "Tessaro.DataModels.PlayerStateModel";

    private readonly PlayerStateModel _model = new();
    private readonly List<int> _heard = [];

    [Fact]
    public void A_subscriber_hears_the_current_value_and_every_assignment_unless_the_model_is_paused()
    {
        _model.HealthAccessor.BindDownwards(_heard.Add);
        _model.Health = 5;
        _model.Health = 5;
        _model.PauseBindings(true);
        _model.Health = 6;
        _model.PauseBindings(false);
        _model.InvokeDownwardBinding("Health");

        // Binding sends the 0, and an equal assignment is sent again, hence 5 twice. The 6
        // assigned during the pause isn't sent by ending the pause but only by the call that asks
        // for it; otherwise it would be here twice.
        Assert.Equal([0, 5, 5, 6], _heard);
        // An assignment must not allocate; boxing the int on its way would be counted here.
        Assert.Equal(0, AllocatedBy(() => _model.Hunger = 300));
    }

    [Theory]
    [InlineData(typeof(PlayerStateModel))]
    [InlineData(typeof(PlayerDataModel))]
    [InlineData(typeof(InventoryItemSelectionModel))]
    public void Every_member_reads_and_writes_its_own_value_by_name(Type type)
    {
        // GetUninitializedObject can't make an interface or an abstract class. A member takes the
        // first of these types that fits it, and its own type if none does.
        Type[] kinds = [typeof(CrateObject), typeof(EnemyControllerBase), typeof(GenericMeleeWeapon), typeof(FoodItem)];
        foreach (var member in type.GetProperties())
        {
            var (model, heard) = ((DataModelBase)Activator.CreateInstance(type)!, new List<object?>());
            // The value must differ from what a new model holds, or the comparison below would
            // match other members too. Null members fall to the last case, where objects are made
            // without running a constructor and so need no set-up.
            var value = member.GetValue(model) switch
            {
                int => 7,
                bool => true,
                Vector2 => Vector2.One,
                _ => RuntimeHelpers.GetUninitializedObject(Array.Find(kinds, member.PropertyType.IsAssignableFrom) ?? member.PropertyType),
            };

            model.SetValue(member.Name, value);
            // Bound after the assignment, so the single value heard is the one sent on binding.
            model.AddDownwardBinding(member.Name, heard.Add);

            // Reads every property again, so a name that leads to the wrong member, or to two of
            // them, is caught.
            Assert.Equal([member], type.GetProperties().Where(any => value.Equals(any.GetValue(model))));
            Assert.True(value.Equals(Assert.Single(heard)), member.Name);
        }
    }

    [Fact]
    public void A_binding_made_during_a_send_is_called_by_its_binding_only()
    {
        // The test for 1 keeps the call made on binding, with 0, from adding the inner callback.
        // That callback hears 1 as it is bound and must not hear it again from the send still
        // under way.
        _model.HealthAccessor.BindDownwards(health => _ = health == 1 ? _model.HealthAccessor.BindDownwards(_heard.Add) : null);

        _model.Health = 1;

        Assert.Equal([1], _heard);
    }

    [Fact]
    public void Removing_a_callback_takes_one_occurrence_from_every_member()
    {
        _model.HealthAccessor.BindDownwards(_heard.Add);
        _model.HealthAccessor.BindDownwards(_heard.Add);
        _model.XpAccessor.BindDownwards(_heard.Add);
        _model.ReadyAccessor.BindDownwards(_ => { });
        // Drops the three zeros that binding has sent.
        _heard.Clear();

        // Delegates are equal when target and method are, so a new one finds those bound before.
        // Health loses one of its two and Xp its only one, which leaves a single call, with 1.
        // Ready holds a callback of another type, which the removal has to pass over.
        _model.RemoveDownwardBinding(new Action<int>(_heard.Add));
        (_model.Health, _model.Xp) = (1, 2);

        Assert.Equal([1], _heard);
    }

    [Fact]
    public void A_control_writes_upward_with_a_trace_until_the_model_is_disposed()
    {
        var (model, control) = (new PlayerDataModel(), new ValueEvent<Vector2>());
        model.UserMoveInputAccessor.BindUpwards(control);
        model.SetDebugMode(true);

        control.Invoke(new Vector2(0.5f, -1));
        // The control outlives the model, and its next value must leave no line in the log.
        model.Dispose();
        control.Invoke(Vector2.One);

        Assert.Equal(
            ["[PlayerDataModel] Received upwards UserMoveInput = (0.50, -1.00)", "[PlayerDataModel] Send downwards UserMoveInput = (0.50, -1.00)"],
            Logged.Infos);
    }

    [Fact]
    public void Members_are_resent_in_order_and_unknown_names_are_reported()
    {
        var model = new InventoryItemSelectionModel();
        model.SetDebugMode(true);
        model.InvokeAllDownwardsBindings();
        // The expected order is the order in which the model sends its members; a null shows as
        // nothing after the equals sign.
        Assert.Equal(["Ready = False", "Selected = ", "PointerDown = "], Logged.Infos.Select(line => line.Split("downwards ")[1]));

        // Names are matched by case, so "health" doesn't find Health.
        _model.SetValue("health", 1);
        Assert.Equal("[PlayerStateModel] Not found member with name health while trying to set its value", Logged.TakeError());
        _model.InvokeDownwardBinding("Mana");
        Assert.EndsWith("Mana while trying to invoke its downward bindings!", Logged.TakeError());
    }

    [Fact]
    public void Only_linked_singletons_are_saved_and_they_come_back_in_the_next_process()
    {
        using (var service = new ModelService())
        {
            service.LinkModelToKeepbook(service.GetOrCreateSingletonModel<PlayerStateModel>());
            service.LinkModelToKeepbook(service.GetOrCreateSingletonModel<InventoryItemSelectionModel>());
            // This model is linked but isn't the service's own singleton, so no entry may appear
            // for it.
            service.LinkModelToKeepbook(new PlayerDataModel());
            // Assigned after linking, so what is stored must be the later state and not that at
            // the time of the link.
            service.GetOrCreateSingletonModel<PlayerStateModel>().Xp = 42;
            service.GetOrCreateSingletonModel<InventoryItemSelectionModel>().Selected = new FoodItem { id = "Apple" };
        }

        Restart(new WorldOptions());
        new ModelService().LinkModelToKeepbook(_model);

        // Linking has filled _model although this service didn't create it. Ready becomes true
        // through linking itself, for it isn't part of the stored entry.
        Assert.Equal((42, true), (_model.Xp, _model.Ready));
        Assert.DoesNotContain("Ready", World.Preferences.Get(Key));
        Assert.Contains("\"id\":\"Apple\"", World.Preferences.Get("Tessaro.DataModels.InventoryItemSelectionModel"));
        Assert.False(World.Preferences.Has("Tessaro.DataModels.PlayerDataModel"));
    }

    [Fact]
    public void A_stored_entry_assigns_just_its_own_members_and_not_as_a_control_would()
    {
        World.Preferences.Set(Key, """{ "Xp": 7 }""");
        _model.SetDebugMode(true);

        new ModelService().LinkModelToKeepbook(_model);

        // Health and the other members missing from the entry aren't sent. There is no "Received
        // upwards" line either, as there would be for a value from a control; Ready follows once
        // the entry is assigned.
        Assert.Equal(
            ["[PlayerStateModel] Send downwards Xp = 7", "[PlayerStateModel] Send downwards Ready = True"],
            Logged.Infos.Where(line => line.StartsWith("[PlayerStateModel]")));
    }

    /// <summary>
    /// The first entry breaks off and the second has a wrong type after a good Health. Health
    /// staying 0 shows that an entry is read as a whole before anything is assigned.
    /// </summary>
    [Theory]
    [InlineData("""{ "Health": 7, "Xp": """)]
    [InlineData("""{ "Health": 7, "Xp": "many" }""")]
    public void A_damaged_entry_fails_before_any_member_is_assigned(string entry)
    {
        World.Preferences.Set(Key, entry);

        Assert.Throws<JsonException>(() => new ModelService().LinkModelToKeepbook(_model));

        Assert.Equal((0, false), (_model.Health, _model.Ready));
    }
}
