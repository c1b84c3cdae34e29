using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>Reads every data table once at start and keeps them for the run.</summary>
public sealed partial class ResourceService : IService, IInitializable, ILoading
{
    private static readonly ISettingFileProvider _provider = new ResourcesSettingFileProvider();

    public LoadingState LoadingState { get; private set; }

    public ILocalizationRepository Localization { get; } = new LocalizationStringRepository(_provider);

    public CollectionRepository<IAPProductPrototype> IapProductPrototype { get; } = new(_provider);

    public CollectionRepository<IAPOfferPrototype> IAPOfferPrototype { get; } = new(_provider);

    public CollectionRepository<TutorialPrototype> TutorialPrototype { get; } = new(new ResourcesSettingFileProvider());

    /// <summary>Never loaded: rewards are written inside the rows that give them.</summary>
    public CollectionRepository<RewardPrototype> RewardPrototype { get; } = new(new ResourcesSettingFileProvider());

    public CollectionRepository<QuestPrototype> QuestPrototype { get; } = new(_provider);

    public CollectionRepository<JobsPrototype> JobsPrototype { get; } = new(_provider);

    public CollectionRepository<RespectBoosterProtorype> RespectBoostersPrototype { get; } = new(_provider);

    public CollectionRepository<SkillPrototype> SkillsPrototype { get; } = new(_provider);

    public CollectionRepository<GeneralSettingPrototype> GeneralSettingsPrototype { get; } = new(_provider);

    public CollectionRepository<LevelPrototype> LevelsPrototype { get; } = new(_provider);

    public CollectionRepository<BoosterPrototype> BoosterPrototype { get; } = new(_provider);

    public CollectionRepository<PremiumBoosterPrototype> PremiumBoosterPrototype { get; } = new(_provider);

    public CollectionRepository<OfferPrototype> OfferPrototype { get; } = new(_provider);

    public CollectionRepository<CohortPrototype> CohortPrototype { get; } = new(_provider);

    public CollectionRepository<TutorialQuestPrototype> TutorialQuestPrototype { get; } = new(_provider);

    public CollectionRepository<ActiveInShopPrototype> IsActiveInShopPrototype { get; } = new(_provider);

    public double Get(QyrConst.GeneralSettings.Key key) => GeneralSettingsPrototype.Data[key.Value].Value;

    public void Initialize()
    {
        // A broken table leaves the state at Loading, which holds the loading screen.
        Guarded.Run(() =>
        {
            Load();
            Log.Info("Initialize ResourceService");
        });
    }

    private void Load()
    {
        LoadingState = LoadingState.Loading;
        Load(Localization, PrototypePaths.KLocalizationBasePath);
        Load(TutorialPrototype, PrototypePaths.KTutorialPath);
        Load(IapProductPrototype, PrototypePaths.KIapPath);
        Load(QuestPrototype, PrototypePaths.KQuestPath);
        Load(JobsPrototype, PrototypePaths.KJobsPath);
        Load(RespectBoostersPrototype, PrototypePaths.KRespectBoosterPath);
        Load(SkillsPrototype, PrototypePaths.KSkillsPath);
        Load(GeneralSettingsPrototype, PrototypePaths.KGeneralSettingsPath);
        Load(LevelsPrototype, PrototypePaths.KLevelPath);
        Load(BoosterPrototype, PrototypePaths.KBoosterPath);
        Load(PremiumBoosterPrototype, PrototypePaths.KPremiumBoosterPath);
        Load(OfferPrototype, PrototypePaths.KOfferPath);
        Load(CohortPrototype, PrototypePaths.KCohortPath);
        Load(TutorialQuestPrototype, PrototypePaths.KTutorialQuestPath);
        Load(IsActiveInShopPrototype, PrototypePaths.KActiveInShopPath);
        Load(IAPOfferPrototype, PrototypePaths.KActiveInShopPath);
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
