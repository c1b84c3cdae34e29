namespace Loftwick.Game.Framework;

/// <summary>The text table, in one language.</summary>
public interface ILocalizationRepository : IRepository
{
    /// <summary>Chooses the language of later loads. Texts already loaded stay.</summary>
    void Setup(SystemLanguage language);

    /// <summary>A missing key is logged and comes back as itself.</summary>
    string GetString(string key);

    /// <summary>A missing hash gives the empty text.</summary>
    string GetString(uint hash);

    string GetFrequentString(string key);

    /// <summary>Reads the table again in another language. False when it was never read.</summary>
    bool Reload(SystemLanguage targetLanguage);
}
