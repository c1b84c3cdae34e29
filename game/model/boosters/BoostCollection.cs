/*
 * Stores boosters by id and keeps their sum or product ready in Value, so that reading it costs
 * nothing. Adding, removing and clearing recompute it at once; a state whose own value changes in
 * place shows up only after the next Recompute. Saving writes one entry per booster, and loading
 * rebuilds the states from their saved class names, after which InitPrototypes must bind them to
 * their rows.
 */
namespace Loftwick.Game.Model;

/// <summary>The boosters of one kind, at most one per id, and their merged value.</summary>
public sealed partial class BoostCollection
{
    private readonly Dictionary<string, BoosterStateBase> _boosts = [];
    private readonly BoostMergeType _boostMergeType;

    /// <summary>
    /// Recomputing while still empty gives Value its neutral start: 0 for Sum, 1 for Mult.
    /// </summary>
    public BoostCollection(BoostMergeType boostMergeType)
    {
        _boostMergeType = boostMergeType;
        Recompute();
    }

    /// <summary>How the values of a collection's boosters become one.</summary>
    public enum BoostMergeType
    {
        Sum,
        Mult,
    }

    /// <summary>The merged value as of the last <see cref="Recompute"/>.</summary>
    public double Value { get; private set; }

    /// <summary>A new, empty state of a saved class. The list is closed because the name comes from the save file.</summary>
    public static BoosterStateBase? GetInstance(string className) => className switch
    {
        BoosterStateBase.SavedPrefix + nameof(BoosterStateBase) => new BoosterStateBase(),
        BoosterStateBase.SavedPrefix + nameof(PersistentBoosterState) => new PersistentBoosterState(),
        BoosterStateBase.SavedPrefix + nameof(TimerBoosterState) => new TimerBoosterState(),
        BoosterStateBase.SavedPrefix + nameof(PrototypedTimerBoosterState) => new PrototypedTimerBoosterState(),
        BoosterStateBase.SavedPrefix + nameof(PlayerStatsBoosterState) => new PlayerStatsBoosterState(),
        _ => null,
    };

    /// <summary>
    /// A booster with the same id is replaced, not stacked.
    /// </summary>
    public void Add(BoosterStateBase state)
    {
        _boosts[state.Id] = state;
        Recompute();
    }

    public bool Remove(string id)
    {
        if (!_boosts.Remove(id))
            return false;

        Recompute();
        return true;
    }

    public BoosterStateBase? GetBoost(string id) => _boosts.GetValueOrDefault(id);

    /// <summary>
    /// A missing booster counts as 1, which changes nothing when multiplied, whatever the merge
    /// type is.
    /// </summary>
    public double GetBoostValue(string id) => GetBoost(id)?.Value ?? 1;

    public void Update() => Recompute();

    /// <summary>
    /// Values 2 and 1.5 give 3.5 as Sum and 3 as Mult. A Mult product of 0 becomes 1, so 2 and 0
    /// give 1, and a zero never wipes out what it multiplies.
    /// </summary>
    public void Recompute()
    {
        var sum = 0.0;
        var product = 1.0;
        foreach (var state in _boosts.Values)
        {
            sum += state.Value;
            product *= state.Value;
        }

        if (_boostMergeType == BoostMergeType.Sum)
            Value = sum;
        else
            Value = product == 0 ? 1 : product;
    }

    /// <summary>Removes the timed boosters that ended before a tick, and tells whether there were any.</summary>
    public bool ClearExpired(long now)
    {
        var removed = false;
        // Removing entries inside the loop is allowed: Dictionary.Remove doesn't invalidate a
        // running enumeration, while Add would.
        foreach (var (id, state) in _boosts)
        {
            // The comparison is strict: a booster that ends at tick 100 survives a call with 100
            // and goes with 101.
            if (state is TimerBoosterState { HasEnd: true } timer && timer.EndTime < now)
            {
                Log.Info("delete expired boost: " + id);
                removed |= Remove(id);
            }
        }

        return removed;
    }

    public void ClearTimed()
    {
        foreach (var timer in _boosts.Values.OfType<TimerBoosterState>().Where(timer => timer.HasEnd))
            Remove(timer.Id);
    }

    /// <summary>
    /// Only PersistentBoosterState entries are candidates; boosters of other classes stay even if
    /// keep doesn't name them.
    /// </summary>
    public void ClearTemp(List<string> keep)
    {
        foreach (var state in _boosts.Values.OfType<PersistentBoosterState>().Where(state => !keep.Contains(state.Id)))
        {
            if (state.Id == "enhance")
                Log.Info("Will be removed enhance boost");
            Remove(state.Id);
        }
    }

    public void ClearAll()
    {
        _boosts.Clear();
        Recompute();
    }

    public List<BoosterData> GetDatas() => [.. _boosts.Values.Select(ToData)];

    public BoostCollectionSave GetSave() => new() { boosts = _boosts.ToDictionary(pair => pair.Key, pair => pair.Value.GetSave()) };

    /// <summary>
    /// Replaces the contents, so a null save leaves the collection empty. An entry of an unknown
    /// class is logged and skipped, and the rest still load.
    /// </summary>
    public void Load(BoostCollectionSave? save)
    {
        ClearAll();
        foreach (var (_, entry) in save?.boosts ?? [])
        {
            if (GetInstance(entry.Type) is not { } state)
            {
                Log.Error($"Type: {entry.Type} not exist");
                continue;
            }

            // Loading comes before adding, because Add takes the key from Id and the merged value
            // from Value.
            state.Load(entry);
            Add(state);
        }
    }

    /// <summary>Binds loaded states to their table rows again.</summary>
    public void InitPrototypes(IEnumerable<BoosterPrototype> rows)
    {
        // A row is passed over if no booster has its id or the booster isn't prototyped, so the
        // whole table can be given.
        foreach (var row in rows)
            (GetBoost(row.ID) as IPrototypedBooster)?.Init(row);
    }

    public override string ToString() => string.Concat(_boosts.Values.Select(state => $"\t{state}\n"));

    private static BoosterData ToData(BoosterStateBase state) =>
        new(state is TimerBoosterState { HasEnd: true } timer ? timer.EndTime : BoosterData.Never, state.Value);
}
