/*
 * Lets labels bind to the language and refill themselves when ChangeLanguage publishes another.
 */
namespace Loftwick.Game.Framework;

/// <summary>Publishes the current language.</summary>
public interface ILocalizationService : IService
{
    ReadOnlyReactiveProperty<SystemLanguage> CurrentLanguage { get; }

    void ChangeLanguage(SystemLanguage language);
}
