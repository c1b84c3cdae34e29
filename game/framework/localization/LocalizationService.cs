namespace Loftwick.Game.Framework;

/// <summary>Hands the text table to the static lookup. The table is read before any language is set, so texts are English.</summary>
public sealed class LocalizationService(ResourceService resourceService) : ILocalizationService, IInitializable, IResourceDependency
{
    private readonly ReactiveProperty<SystemLanguage> _currentLanguage = new();

    public ReadOnlyReactiveProperty<SystemLanguage> CurrentLanguage => _currentLanguage;

    public void Initialize() => LocalizationUtils.Initialize(resourceService);

    public Task OnResourceLoaded()
    {
        ChangeLanguage(_currentLanguage.Value);
        Log.Info("LocalizationService Initialized");
        return Task.CompletedTask;
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        resourceService.Localization.Setup(language);
        _currentLanguage.Value = language;
    }
}
