/*
 * Checks how the dependency container fills members marked with Inject, which bindings it refuses,
 * and what the game installer binds and logs. The helper classes at the end derive from
 * InjectClass or InjectBehaviour and are filled as they are created or spawned, so a test must
 * bind its services first. Refusals mostly end in a logged error, which the test takes from the
 * log; a missing instance throws instead.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;

namespace Tessaro.Tests.Framework;

public sealed class ContainerTests : WorldTest
{
    private static DependencyContainer Container => DependencyContainer.Instance;

    [Theory]
    [InlineData(BindingType.Singleton, 1)]
    [InlineData(BindingType.Transient, 3)]
    public void Own_members_and_visible_inherited_ones_are_filled_before_the_constructor_runs(BindingType type, int instances)
    {
        Container.Bind<ModelService>(type);

        var client = new Client();

        // Three of the four members are filled. A transient binding makes a new service for each,
        // hence 3 different ones, while a singleton gives the same one three times.
        Assert.Equal(instances, client.SeenInConstructor.OfType<ModelService>().Distinct().Count());
        Assert.Equal([true, true, true, false], client.SeenInConstructor.Select(service => service is not null));
    }

    [Fact]
    public void A_component_is_injected_once_however_often_it_is_enabled()
    {
        // A transient binding is needed here: a second injection would bring another instance and
        // fail the last check, whereas a singleton would hide it.
        Container.Bind<ModelService>(BindingType.Transient);
        var component = Spawn<Switchable>();
        var first = component.Service;

        component.Enabled = false;
        component.Enabled = true;

        Assert.NotNull(first);
        Assert.Same(first, component.Service);
    }

    [Fact]
    public void A_two_type_binding_is_filed_under_the_implementation_and_must_fit()
    {
        // The binding is found under ModelService, the first type, and not under IDisposable.
        // Exact is therefore filled, while ByInterface leads to the logged error.
        Container.Bind<ModelService, IDisposable>(BindingType.Singleton);
        var picky = new Picky();
        Assert.NotNull(picky.Exact);
        Assert.Equal(
            $"[Dependency Container] {typeof(Picky)} tried to receive field injection of type System.IDisposable which is not registered in the container!",
            Logged.TakeError());

        // This compiles, so the mismatch between the two types can only show at run time, where it
        // is logged.
        Container.BindAsSingleton<string, IDisposable>(new ModelService());
        Assert.EndsWith("object with type System.String as it is not assignable from System.IDisposable!", Logged.TakeError());
    }

    [Fact]
    public void A_missing_instance_throws_and_a_second_binding_is_refused()
    {
        var (first, second) = (new MemoryStream(), new MemoryStream());
        // The failed call must leave nothing behind, or the binding of the first stream would be
        // refused as already installed.
        var error = Assert.Throws<NullReferenceException>(() => Container.BindAsSingleton(typeof(Stream), null));
        Container.BindAsSingleton<Stream>(first);
        Container.BindAsSingleton<Stream>(second);
        Container.Dispose();

        Assert.Equal("[Dependency Container] Could not add binding of type System.IO.Stream the instance is missing.", error.Message);
        Assert.EndsWith("System.IO.Stream as it is already installed!", Logged.TakeError());
        // A disposed MemoryStream can no longer be read. The container has disposed the stream it
        // accepted and left the refused one open.
        Assert.Equal((false, true), (first.CanRead, second.CanRead));
    }

    /// <summary>
    /// 60000 / 1001 is about 59.94 and gives 59, not 60. A denominator of 0 throws nothing: 60 / 0
    /// is expected to give int.MinValue, and 0 / 0 to give 0.
    /// </summary>
    [Theory]
    [InlineData(60000u, 1001u, 59)]
    [InlineData(60u, 0u, int.MinValue)]
    [InlineData(0u, 0u, 0)]
    public void The_game_installer_truncates_the_refresh_rate_and_names_what_it_binds(uint numerator, uint denominator, int rate)
    {
        // The rate is an option of the world, so the world must restart with it before the scene
        // brings in the installer.
        Restart(new WorldOptions { RefreshRate = new RefreshRate(numerator, denominator) });

        Load("""{ "GameInstaller": { "settings": ["settings/items"] } }""");

        Assert.Equal(rate, World.TargetFrameRate);
        Assert.Equal(
            [$"[Game Installer] Set refresh rate to {rate} Hz", "[Game Installer] Installed items as Tessaro.Settings.ItemsSettings"],
            Logged.Infos);
    }

    private abstract class ClientBase : InjectClass
    {
        [Inject] protected ModelService? Inherited;
        /// <summary>
        /// Private to the base class and thus out of sight for Client, so it must stay null; the
        /// property below lets the test look at it.
        /// </summary>
        [Inject] private ModelService? _hidden;

        protected ModelService? Hidden => _hidden;
    }

    private sealed class Client : ClientBase
    {
        [Inject] private ModelService? _own;

        /// <summary>
        /// The order matches the expected true, true, true, false. Reading the members here, and
        /// not after construction, is what proves that they were filled beforehand.
        /// </summary>
        public Client() => SeenInConstructor = [_own, Property, Inherited, Hidden];

        public ModelService?[] SeenInConstructor { get; }

        [Inject]
        private ModelService? Property { get; set; }
    }

    private sealed class Switchable : InjectBehaviour
    {
        [Inject] public ModelService? Service;
    }

    private sealed class Picky : InjectClass
    {
        [Inject] public IDisposable? ByInterface;
        [Inject] public ModelService? Exact;
    }
}
