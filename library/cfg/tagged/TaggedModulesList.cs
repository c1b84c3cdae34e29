using System.Collections;

namespace Loftwick.Library.Cfg;

/// <summary>One module of each tagged class of a family. Missing ones are created on first access.</summary>
public partial class TaggedModulesList<T> : ICfg, IEnumerable<T> where T : class, ICfg, IGotClassTag
{
    private const string ModulesTag = "pgns";

    private static readonly TaggedTypesCfg all = new(typeof(T));

    private List<T?> modules = [];
    private bool initialized;

    /// <summary>The modules. A text decoded after the first access is taken as it is, with null for each unknown tag.</summary>
    public virtual List<T?> Modules
    {
        get
        {
            if (!initialized)
                Complete();

            return modules;
        }
    }

    /// <summary>The module of exactly this class.</summary>
    public TModule? GetModule<TModule>() where TModule : class, T => Modules.Find(module => module?.GetType() == typeof(TModule)) as TModule;

    public virtual CfgEncoder Encode() => new CfgEncoder().Add(ModulesTag, Modules, all);

    public virtual void Decode(string key, CfgData data)
    {
        if (key != ModulesTag)
            return;

        data.ToList(out modules, all);
        OnInitialize();
    }

    public virtual IEnumerator<T> GetEnumerator() => Modules.OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Called after the list was completed or decoded.</summary>
    protected virtual void OnInitialize()
    {
    }

    private void Complete()
    {
        initialized = true;
        modules.RemoveAll(module => module is null);
        if (modules.Count < all.Types.Count)
        {
            foreach (var type in all.Where(type => !modules.ContainsInstanceOfType(type)))
                modules.Add((T)Activator.CreateInstance(type)!);
        }

        OnInitialize();
    }
}
