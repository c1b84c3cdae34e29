/*
 * Owns the game's data tables and the text table, and fills them in one pass. Initialize runs Load
 * under a guard; Load moves LoadingState to Loading, reads the files one after another, and sets
 * Loaded only after the last. The tables exist but are empty until then, so code that reads them
 * has to wait for Loaded. Get is the shortcut for the numbers in the general settings table.
 */
namespace Loftwick.Game.Framework;

/// <summary>Reads every data table once at start and keeps them for the run.</summary>
public sealed partial class ResourceService : IService, IInitializable, ILoading
{
    /// <summary>
    /// Static, so it is ready before the property initializers below use it. It keeps no state, so
    /// tables can share it.
    /// </summary>
    private static readonly ISettingFileProvider _provider = new ResourcesSettingFileProvider();

    /// <summary>
    /// Loaded means that no load threw. A table whose text was empty only logs an error and does
    /// not hold this back; its own IsLoaded tells.
    /// </summary>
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

    /// <summary>
    /// Finds the row whose ID is the key's text, such as "setting.PassiveIncomeCapMinutes", and
    /// returns its Value. It throws KeyNotFoundException when the row is absent, which is also the
    /// case before the table is loaded.
    /// </summary>
    public double Get(QyrConst.GeneralSettings.Key key) => GeneralSettingsPrototype.Data[key.Value].Value;

    public void Initialize()
    {
        // A broken table leaves the state at Loading, which holds the loading screen.
        Guarded.Run(() =>
        {
            // Comes before the log line, so that the message appears only when the whole pass
            // succeeded.
            Load();
            Log.Info("Initialize ResourceService");
        });
    }

    /// <summary>
    /// The provider throws for a missing file, which skips the tables after it and the final change
    /// of state.
    /// </summary>
    private void Load()
    {
        LoadingState = LoadingState.Loading;
        Localization.Load(PrototypePaths.KLocalizationBasePath);
        TutorialPrototype.Load(PrototypePaths.KTutorialPath);
        IapProductPrototype.Load(PrototypePaths.KIapPath);
        QuestPrototype.Load(PrototypePaths.KQuestPath);
        JobsPrototype.Load(PrototypePaths.KJobsPath);
        RespectBoostersPrototype.Load(PrototypePaths.KRespectBoosterPath);
        SkillsPrototype.Load(PrototypePaths.KSkillsPath);
        GeneralSettingsPrototype.Load(PrototypePaths.KGeneralSettingsPath);
        LevelsPrototype.Load(PrototypePaths.KLevelPath);
        BoosterPrototype.Load(PrototypePaths.KBoosterPath);
        PremiumBoosterPrototype.Load(PrototypePaths.KPremiumBoosterPath);
        OfferPrototype.Load(PrototypePaths.KOfferPath);
        CohortPrototype.Load(PrototypePaths.KCohortPath);
        TutorialQuestPrototype.Load(PrototypePaths.KTutorialQuestPath);
        IsActiveInShopPrototype.Load(PrototypePaths.KActiveInShopPath);
        IAPOfferPrototype.Load(PrototypePaths.KActiveInShopPath);
        // Must stay last: a table loaded after it could still be empty when others see Loaded.
        LoadingState = LoadingState.Loaded;
    }
}
