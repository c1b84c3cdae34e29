using Loftwick.Engine.Injection;

namespace Loftwick.Tests.Engine;

/// <summary>The order in which the container builds, wires and starts services, and the mistakes that it names.</summary>
public sealed class ContainerTests
{
    private readonly Container _container = new();

    private interface IPart;

    private interface IShop : IPart;

    [Fact]
    public void Services_in_a_cycle_of_fields_are_all_wired_before_a_marked_method_runs()
    {
        _container.BindSingleton<Player>();
        _container.BindSingleton<Shop>();

        var player = _container.Resolve<Player>();

        Assert.Same(player.Shop, _container.Resolve<IShop>());
        Assert.Same(player, player.Shop.Player);
        Assert.Equal(["base", "wired"], player.Calls);
        Assert.Same(_container, player.Container);
    }

    [Fact]
    public void All_implementers_come_in_registration_order_and_include_late_ones()
    {
        _container.BindSingleton<Shop>();
        _container.BindSingleton<Player>();
        Assert.Equal(2, _container.ResolveAll<IPart>().Count);

        _container.BindSingleton<IPart, Extra>();

        Assert.Equal([typeof(Shop), typeof(Player), typeof(Extra)], _container.Instantiate<Collector>().Parts.Select(part => part.GetType()));
        Assert.False(_container.IsBound<Extra>());
    }

    [Fact]
    public void Initialisers_run_by_order_and_then_by_registration()
    {
        var calls = new Calls();
        _container.BindInstance(calls);
        _container.BindSingleton<Starter<int>>();
        _container.BindSingleton<Starter<byte>>();
        _container.BindSingleton<Starter<char>>();
        _container.BindSingleton<Starter<long>>();
        _container.SetInitializeOrder<Starter<int>>(90);
        _container.SetInitializeOrder<Starter<long>>(-100);

        _container.Initialize();

        Assert.Equal([typeof(long), typeof(byte), typeof(char), typeof(int)], calls);
    }

    [Fact]
    public void Mistakes_in_the_registrations_are_named()
    {
        _container.BindSingleton<Hen>();
        Assert.Contains("Egg is not registered, but Hen needs it", Assert.Throws<InjectionException>(_container.Resolve<Hen>).Message);

        _container.BindSingleton<Egg>();
        Assert.Contains("Hen -> Egg -> Hen", Assert.Throws<InjectionException>(_container.Resolve<Hen>).Message);
        Assert.Contains("ambiguous", Assert.Throws<InjectionException>(_container.Resolve<IPart>).Message);
    }

    private abstract class PlayerBase
    {
        [Inject] private readonly Container _container = null!;

        public Container Container => _container;

        public List<string> Calls { get; } = [];

        [Inject]
        private void Prepare() => Calls.Add("base");
    }

    private sealed class Player(Shop shop) : PlayerBase, IPart
    {
        public Shop Shop => shop;

        [Inject]
        private void Open(Shop other) => Calls.Add(other.Player == this ? "wired" : "too early");
    }

    private sealed class Shop : IShop
    {
        [Inject] private readonly Player _player = null!;

        public Player Player => _player;
    }

    private sealed class Extra : IPart;

    private sealed class Calls : List<Type>;

    private sealed class Starter<T>(Calls calls) : IInitializable
    {
        public void Initialize() => calls.Add(typeof(T));
    }

    private sealed record Collector(List<IPart> Parts);

    private sealed record Hen(Egg Egg) : IPart;

    private sealed record Egg(Hen Hen) : IPart;
}
