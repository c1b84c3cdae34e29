namespace Loftwick.Library;

/// <summary>The library's process-wide registry of single objects, looked up by their exact type.</summary>
public static partial class Service
{
    /// <summary>A registered object that can tell the inspector how far it has loaded.</summary>
    public interface ILoadingProgressForInspector
    {
        bool IsLoading(ref string state, ref float progress01);
    }

    public static T? Get<T>() where T : class => Singleton<T>.Instance;

    /// <summary>Uses the service if there is one. Errors of the callbacks are logged, and a failed use counts as not found.</summary>
    public static bool Try<T>(Action<T> onFound, Action? onFailed = null) where T : class
    {
        if (Get<T>() is { } service && TryRun(() => onFound(service)))
            return true;
        if (onFailed is not null)
            TryRun(onFailed);

        return false;
    }

    public static TValue? TryGetValue<T, TValue>(Func<T, TValue> valueGetter) where T : class
    {
        TValue? value = default;
        Try<T>(service => value = valueGetter(service));
        return value;
    }

    private static bool TryRun(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    private static T? UnlessDestroyed<T>(T? service) where T : class => service is EngineObject { IsDestroyed: true } ? null : service;

    /// <summary>The registry itself.</summary>
    public static partial class Collector
    {
        private static readonly Dictionary<Type, object?> _services = [];

        // The version moves on instead of returning to 0, so that no cache outlives the run that filled it.
        static Collector() => RunState.OnReset(() =>
        {
            _services.Clear();
            _inspectedService = -1;
            Version++;
        });

        /// <summary>Raised by every registration, but not by a removal.</summary>
        public static int Version { get; private set; }

        public static void RegisterService(object? service, Type type)
        {
            _services[type] = service;
            Version++;
        }

        public static object? Get(Type type) => UnlessDestroyed(_services.TryGet(type));

        /// <summary>Removes the object if it is the one registered under its type.</summary>
        public static void TryRemove(object service)
        {
            if (service.Equals(_services.TryGet(service.GetType())))
                _services.Remove(service.GetType());
        }
    }

    /// <summary>The cached lookup of one type.</summary>
    public static class Singleton<T> where T : class
    {
        private static readonly Gate.Integer _versionGate = new();
        private static T? instance;

        public static T? Instance
        {
            get
            {
                if (_versionGate.TryChange(Collector.Version))
                    instance = Collector.Get(typeof(T)) as T;

                return UnlessDestroyed(instance);
            }
            set
            {
                instance = value;
                Collector.RegisterService(value, typeof(T));
            }
        }
    }

    /// <summary>A plain object that registers itself when it is constructed. The last one constructed wins.</summary>
    public abstract class ClassBase
    {
        protected ClassBase() => Collector.RegisterService(this, GetType());

        public string NameForDisplayVEXI() => VqSharp.AddSpacesInsteadOfCapitals(GetType().ToVexiStringType());
    }
}
