using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>Reads every data table once at start and keeps them for the run.</summary>
public sealed partial class ResourceService : IService, IInitializable, ILoading
{
    private static readonly ISettingFileProvider Provider = new ResourcesSettingFileProvider();

    public LoadingState LoadingState { get; private set; }

    public ILocalizationRepository Localization { get; } = new LocalizationStringRepository(Provider);

    public CollectionRepository<IAPProductPrototype> IapProductPrototype { get; } = new(Provider);

    public CollectionRepository<IAPOfferPrototype> IAPOfferPrototype { get; } = new(Provider);

    public CollectionRepository<TutorialPrototype> TutorialPrototype { get; } = new(Provider);

    /// <summary>Never loaded: rewards are written inside the rows that give them.</summary>
    public CollectionRepository<RewardPrototype> RewardPrototype { get; } = new(Provider);

    public CollectionRepository<QuestPrototype> QuestPrototype { get; } = new(Provider);

    public CollectionRepository<JobsPrototype> JobsPrototype { get; } = new(Provider);

    public CollectionRepository<RespectBoosterProtorype> RespectBoostersPrototype { get; } = new(Provider);

    public CollectionRepository<SkillPrototype> SkillsPrototype { get; } = new(Provider);

    public CollectionRepository<GeneralSettingPrototype> GeneralSettingsPrototype { get; } = new(Provider);

    public CollectionRepository<LevelPrototype> LevelsPrototype { get; } = new(Provider);

    public CollectionRepository<BoosterPrototype> BoosterPrototype { get; } = new(Provider);

    public CollectionRepository<PremiumBoosterPrototype> PremiumBoosterPrototype { get; } = new(Provider);

    public CollectionRepository<OfferPrototype> OfferPrototype { get; } = new(Provider);

    public CollectionRepository<CohortPrototype> CohortPrototype { get; } = new(Provider);

    public CollectionRepository<TutorialQuestPrototype> TutorialQuestPrototype { get; } = new(Provider);

    public CollectionRepository<ActiveInShopPrototype> IsActiveInShopPrototype { get; } = new(Provider);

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
