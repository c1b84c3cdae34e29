namespace Loftwick.Game.Framework;

/// <summary>Gathers the resettable services. A subclass decides the order in which each kind of reset visits them.</summary>
public abstract partial class ResetServiceBase(Container container) : IResetService, IManualPersistent
{
    public abstract Type SaveType { get; }

    public virtual Task OnSaveLoaded() => Task.CompletedTask;

    public virtual Task Reset(ResetType resetType) => ResetByType(resetType, GetResetComponents());

    public abstract object GetSave();

    public abstract void LoadSave(object save);

    public abstract void LoadDefaults();

    protected virtual List<IResetable> GetResetComponents() => container.ResolveAll<IResetable>();

    protected abstract Task ResetByType(ResetType resetType, List<IResetable> components);
}
