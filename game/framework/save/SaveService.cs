using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>
/// Keeps all progress as one flat dictionary of texts: an entry for each marked field, and one for each service's own record.
/// </summary>
/// <remarks>It saves on pause, on quit and when the tutorial asks. A damaged entry costs only its own field or record.</remarks>
public sealed partial class SaveService(Container container, ILifeCycleService lifeCycleService, IGameEventsService gameEventsService)
    : ISaveService, IResetable
{
    private const BindingFlags FieldFlags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private static readonly string[] BuildsStores = [nameof(IAPService), nameof(EditorIapService)];

    private readonly Subject<Unit> _saved = new();
    private List<ISaveLoaded> _saveList = [];
    private Dictionary<string, string> _otherBuildsStore = [];
    private bool _progressInvalidated;
    private bool _tutorialCanSave = true;

    public LoadingState LoadingState { get; private set; }

    public Observable<Unit> Saved => _saved;

    public void Initialize()
    {
        LoadingState = LoadingState.Loading;
        Log.Info("Initialize SaveService");
        lifeCycleService.ApplicationPause.Where(paused => paused).Subscribe(_ => SaveIfAllowed());
        lifeCycleService.ApplicationQuitStream.Subscribe(_ => SaveIfAllowed());
        SubscribeGameEvents();
        _saveList = container.ResolveAll<ISaveLoaded>();
        Load();
        LoadingState = LoadingState.Loaded;
    }

    public void ForceSave() => Save();

    // Half-started services would write their empty state over the real one.
    public bool SaveIfAllowed() => lifeCycleService.IsStartUpDone && _tutorialCanSave && !_progressInvalidated && Save();

    public void KeepLoadedFile() => _isDamagedFileUnkept |= _saveMethod == SaveMethod.Json;

    public void Load()
    {
        ServicesPersistantDataDictionary? source;
        using (VqSharp.StartTimer($"SaveService: Loading {_saveMethod}"))
            source = Read();

        if (source is null)
        {
            Log.Error($"{_saveMethod} save Method not implemented");
            return;
        }

        _otherBuildsStore = source is GameSaveDictionary entries ? OtherBuildsStore(entries) : [];
        using (VqSharp.StartTimer("SaveService: Deserializing"))
            _saveList.ForEach(service => Restore(service, source));

        if (source is GameSaveDictionary file && (file.HasRefusedPairs || (file.Count > 0 && !IsHeldInFull(file))))
            KeepLoadedFile();
    }

    public void ClearProgress()
    {
        _progressInvalidated = true;
        Delete();
        App.Quit();
        Log.Warning("Clearing Progress... All will close");
    }

    public Task Reset()
    {
        SubscribeGameEvents();
        return Task.CompletedTask;
    }

    private bool Save()
    {
        lifeCycleService.PrepareSave();
        GameSaveDictionary entries;
        using (VqSharp.StartTimer("SaveService: Serializing Persistant Fields in Services"))
            entries = CollectEntries();

        using (VqSharp.StartTimer($"SaveService: Saving: {_saveMethod}"))
        {
            if (!TryWrite(entries))
                return false;
        }

        _saved.OnNext(Unit.Default);
        return true;
    }

    private GameSaveDictionary CollectEntries()
    {
        var entries = new GameSaveDictionary();
        _saveList.ForEach(service => AddEntries(service, entries));
        _otherBuildsStore.ForEach(entry => entries.Add(entry.Key, entry.Value));
        return entries;
    }

    /// <summary>
    /// The entries of the store that only the other build runs. The debug and the release build may share a data folder, and each
    /// sells through a store of its own: its purchases would be lost whenever the other one saves. Every other entry that no
    /// service asks for is left out of the next save.
    /// </summary>
    private Dictionary<string, string> OtherBuildsStore(GameSaveDictionary file)
    {
        var stores = BuildsStores.Except(_saveList.Select(service => service.GetType().Name)).ToHashSet();
        return file.Where(entry => stores.Contains(entry.Key.Split('/')[0])).ToDictionary();
    }

    private static IEnumerable<string> ClaimedKeys(ISaveLoaded service) =>
        MarkedFields(service).Select(marked => marked.Key).Concat(service is IManualPersistent ? [service.GetType().Name] : []);

    /// <summary>
    /// Whether saving now would give every entry that a service asks for back. It finds what loading drops in silence: unknown
    /// members, ids.
    /// </summary>
    private bool IsHeldInFull(GameSaveDictionary file)
    {
        var held = new GameSaveDictionary();
        Guarded.Run(() => held = CollectEntries());
        var claimed = _saveList.SelectMany(ClaimedKeys).ToHashSet();
        return file.Where(entry => claimed.Contains(entry.Key)).All(entry => IsSameValue(held.GetValueOrDefault(entry.Key), entry.Value));
    }

    /// <summary>Whether two saved texts hold the same values. A time read in one zone is written back with the offset of another.</summary>
    private static bool IsSameValue(string? held, string written)
    {
        if (held == written)
            return true;

        try
        {
            return held is not null && JToken.DeepEquals(WithInstants(held), WithInstants(written));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Times as instants, which compare equal whatever offset each was written with.
    private static JToken WithInstants(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.DateTimeOffset };
        return JToken.ReadFrom(reader);
    }

    private void SubscribeGameEvents()
    {
        gameEventsService.Subscribe(GameEventType.enableTutorialSave, () => _tutorialCanSave = true, tutorialEvent: false);
        gameEventsService.Subscribe(GameEventType.disableTutorialSave, () => _tutorialCanSave = false, tutorialEvent: false);
        gameEventsService.Subscribe(GameEventType.saveTutorial, ForceSave, tutorialEvent: false);
    }

    private static IEnumerable<(string Key, FieldInfo Field)> MarkedFields(ISaveLoaded service) =>
        service.GetType().GetFields(FieldFlags)
            .Where(field => field.IsDefined(typeof(PersistentAttribute)))
            .Select(field => ($"{service.GetType().Name}/{field.Name}", field));

    private static void AddEntries(ISaveLoaded service, GameSaveDictionary entries)
    {
        foreach (var (key, field) in MarkedFields(service))
            entries.Add(key, SaveJson.Write(field.GetValue(service), tagged: field.FieldType.IsInterface));

        if (service is IManualPersistent manual)
            entries.Add(service.GetType().Name, SaveJson.Write(manual.GetSave(), tagged: true));
    }

    private static void Trace(string message) => CustomDebug.Log(DebugLogType.SaveService, message);

    private void Restore(ISaveLoaded service, ServicesPersistantDataDictionary source)
    {
        Trace(service.GetType().ToString());
        foreach (var (key, field) in MarkedFields(service))
        {
            Trace(key);
            if (source.TryGetValue(key, out var text))
                RestoreField(service, field, key, text);
        }

        if (service is not IManualPersistent manual)
            return;

        Trace("Service is IManualPersistent");
        if (!source.TryGetValue(service.GetType().Name, out var record) || record.IsNullOrEmpty() || !TryRestoreRecord(manual, record))
            Guarded.Run(manual.LoadDefaults);
    }

    private void RestoreField(ISaveLoaded service, FieldInfo field, string key, string text)
    {
        try
        {
            var value = SaveJson.Read(text, field.FieldType, tagged: field.FieldType.IsInterface);
            Trace("Value: " + text);
            SavedValueCheck.CheckField(field, value);
            field.SetValue(service, value);
        }
        catch (Exception exception)
        {
            ReportDamage(exception, key + ":" + text);
        }
    }

    private bool TryRestoreRecord(IManualPersistent service, string text)
    {
        try
        {
            Trace("Value: " + text);
            if (SaveJson.Read(text, service.SaveType, tagged: true) is not { } record)
                return false;

            SavedValueCheck.CheckRecord(record);
            service.LoadSave(record);
            return true;
        }
        catch (Exception exception)
        {
            ReportDamage(exception, "....in " + service.GetType().Name);
            return false;
        }
    }

    private void ReportDamage(Exception exception, string where)
    {
        Log.Exception(exception);
        Log.Error(where);
        KeepLoadedFile();
    }
}
