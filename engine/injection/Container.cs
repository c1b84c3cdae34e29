using System.Collections;
using System.Reflection;

namespace Loftwick.Engine.Injection;

/// <summary>Creates, shares and wires the application's services.</summary>
/// <remarks>
/// A whole constructor chain is built and cached before any marked member is touched, so services may refer to each other
/// in a cycle through marked fields. The price is that a constructor must not use an injected field, its own or another's.
/// </remarks>
public sealed class Container
{
    private readonly Dictionary<Type, List<Binding>> _bindings = [];
    private readonly Dictionary<Type, int> _initializeOrder = [];
    private readonly List<Type> _constructing = [];
    private readonly Queue<object> _awaitingFields = [];
    private readonly Queue<object> _awaitingMethods = [];

    public Container() => BindInstance(this);

    /// <summary>Registers one lazily created object under its class and every interface it implements.</summary>
    public void BindSingleton<T>() where T : class => BindSingleton(typeof(T));

    public void BindSingleton(Type type) => Add(new Binding(type), [type, .. type.GetInterfaces()]);

    /// <summary>Registers one lazily created object under <typeparamref name="TContract"/> alone.</summary>
    public void BindSingleton<TContract, TClass>() where TClass : class, TContract => Add(new Binding(typeof(TClass)), [typeof(TContract)]);

    /// <summary>Registers a finished object under <typeparamref name="T"/> and the interfaces of that type.</summary>
    public void BindInstance<T>(T instance) where T : class =>
        Add(new Binding(instance.GetType()) { Instance = instance }, [typeof(T), .. typeof(T).GetInterfaces()]);

    public bool IsBound<T>() => _bindings.ContainsKey(typeof(T));

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type contract) => Wired(Provide(contract, requester: null));

    /// <summary>Every object registered under <typeparamref name="T"/>, in the order of registration.</summary>
    public List<T> ResolveAll<T>() => Wired((List<T>)ProvideAll(typeof(T)));

    /// <summary>Fills the marked members of an object that was made elsewhere.</summary>
    public void Inject(object target)
    {
        _awaitingFields.Enqueue(target);
        Wired(target);
    }

    public T Instantiate<T>() => (T)Instantiate(typeof(T));

    /// <summary>Makes and wires a new object that the container does not keep.</summary>
    public object Instantiate(Type type) => Wired(Construct(type));

    /// <summary>Places the initialiser of class <typeparamref name="T"/>: lower runs first, and the default is 0.</summary>
    public void SetInitializeOrder<T>(int order) where T : IInitializable => _initializeOrder[typeof(T)] = order;

    /// <summary>Runs the initialisers in their order, ties in the order of registration.</summary>
    public void Initialize()
    {
        foreach (var service in ResolveAll<IInitializable>().OrderBy(service => _initializeOrder.GetValueOrDefault(service.GetType())))
            service.Initialize();
    }

    private static Type? ElementOf(Type collection)
    {
        if (collection.IsArray)
            return collection.GetElementType();

        return collection.GenericTypeArguments is [var element] && collection.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
            : null;
    }

    private void Add(Binding binding, Type[] contracts)
    {
        foreach (var contract in contracts)
        {
            if (!_bindings.TryGetValue(contract, out var bindings))
                _bindings[contract] = bindings = [];

            bindings.Add(binding);
        }
    }

    private object Provide(Type contract, Type? requester)
    {
        if (_bindings.TryGetValue(contract, out var bindings))
        {
            return bindings is [var only]
                ? InstanceOf(only)
                : throw new InjectionException($"{contract.Name} is ambiguous: {string.Join(", ", bindings.Select(b => b.Class.Name))}");
        }

        if (ElementOf(contract) is not { } element)
            throw new InjectionException($"{contract.Name} is not registered{(requester == null ? "" : $", but {requester.Name} needs it")}");

        var all = ProvideAll(element);
        if (!contract.IsArray)
            return all;

        var array = Array.CreateInstance(element, all.Count);
        all.CopyTo(array, 0);
        return array;
    }

    private IList ProvideAll(Type contract)
    {
        var all = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(contract))!;
        foreach (var binding in _bindings.GetValueOrDefault(contract)?.ToArray() ?? [])
            all.Add(InstanceOf(binding));

        return all;
    }

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance != null)
            return binding.Instance;

        if (_constructing.Contains(binding.Class))
        {
            var cycle = _constructing.SkipWhile(type => type != binding.Class).Append(binding.Class).Select(type => type.Name);
            throw new InjectionException($"Constructors form a cycle: {string.Join(" -> ", cycle)}");
        }

        return binding.Instance = Construct(binding.Class);
    }

    private object Construct(Type type)
    {
        var constructor = InjectionPlan.For(type).Constructor;
        _constructing.Add(type);
        try
        {
            var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, type), null);
            _awaitingFields.Enqueue(instance);
            return instance;
        }
        finally
        {
            _constructing.RemoveAt(_constructing.Count - 1);
        }
    }

    private object?[] ArgumentsFor(MethodBase method, Type owner) =>
    [
        .. method.GetParameters().Select(parameter => parameter.HasDefaultValue && !_bindings.ContainsKey(parameter.ParameterType)
            ? parameter.DefaultValue
            : Provide(parameter.ParameterType, owner)),
    ];

    /// <summary>Finishes all pending injection, unless a constructor is running: then the call that started it will.</summary>
    private T Wired<T>(T result)
    {
        while (_constructing.Count == 0)
        {
            if (_awaitingFields.TryDequeue(out var target))
                FillFields(target);
            else if (_awaitingMethods.TryDequeue(out target))
                CallMethods(target);
            else
                break;
        }

        return result;
    }

    private void FillFields(object target)
    {
        var type = target.GetType();
        var plan = InjectionPlan.For(type);
        foreach (var field in plan.Fields)
            field.SetValue(target, Provide(field.FieldType, type));

        foreach (var property in plan.Properties)
            property.SetValue(target, Provide(property.PropertyType, type));

        if (plan.Methods.Length > 0)
            _awaitingMethods.Enqueue(target);
    }

    private void CallMethods(object target)
    {
        var type = target.GetType();
        var calls = InjectionPlan.For(type).Methods.Select(method => (Method: method, Arguments: ArgumentsFor(method, type))).ToList();

        // The arguments may have only just been constructed, and a marked method is free to use them.
        while (_awaitingFields.TryDequeue(out var dependency))
            FillFields(dependency);

        foreach (var (method, arguments) in calls)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private sealed class Binding(Type type)
    {
        public Type Class { get; } = type;

        public object? Instance { get; set; }
    }
}
