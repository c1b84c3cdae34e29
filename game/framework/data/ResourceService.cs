using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>Reads every data table once at start and keeps them for the run.</summary>
public sealed partial class ResourceService : IService, IInitializable, ILoading
{
    private static readonly ISettingFileProvider Provider = new ResourcesSettingFileProvider();

    public LoadingState LoadingState { get; private set; }

    public ILocalizationRepository Localization { get; } = new LocalizationStringRepository(Provider);

    public CollectionRepository<GeneralSettingPrototype> GeneralSettingsPrototype { get; } = new(Provider);

    public double Get(QyrConst.GeneralSettings.Key key) => GeneralSettingsPrototype.Data[key.Value].Value;

    public void Initialize()
    {
        // A broken table leaves the state at Loading, which holds the loading screen.
        Guarded.Run(Load);
        Log.Info("Initialize ResourceService");
    }

    private void Load()
    {
        LoadingState = LoadingState.Loading;
        Load(Localization, PrototypePaths.KLocalizationBasePath);
        Load(GeneralSettingsPrototype, PrototypePaths.KGeneralSettingsPath);
        LoadingState = LoadingState.Loaded;
    }

    private static void Load(IRepository table, string file)
    {
        try
        {
            table.Load(file);
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            throw new InvalidDataException($"The data table {file}.json cannot be read: {exception.Message}", exception);
        }
    }
}
