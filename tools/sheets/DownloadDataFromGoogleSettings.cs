/*
 * Lists the pages to download, each joined with its id and its document's address from the
 * settings. The list is built once in the constructor, so a missing setting stops the import
 * before anything is fetched.
 */
using static Loftwick.Game.Framework.PrototypePaths;

namespace Loftwick.Tools;

/// <summary>The game's pages, with their addresses and ids from the settings. The tutorial's table is written by hand.</summary>
public sealed class DownloadDataFromGoogleSettings : IDownloaderFromGoogleSetting
{
    /// <summary>
    /// Each name serves twice: as the table's file name and as the end of its setting's key, so a
    /// new page also needs an id under sheets.pages.
    /// </summary>
    private static readonly string[] DataPages =
    [
        KIapPath, KJobsPath, KSkillsPath, KGeneralSettingsPath, KRespectBoosterPath, KLevelPath, KBoosterPath, KQuestPath,
        KPremiumBoosterPath, KCohortPath, KTutorialQuestPath, KOfferPath, KActiveInShopPath,
    ];

    /// <summary>
    /// Field initialisers run before the constructor's body, which relies on both addresses.
    /// </summary>
    private readonly string _baseDataUrl = Require("sheets.data.url");
    private readonly string _localizationDataUrl = Require("sheets.localization.url");

    /// <exception cref="UsageException">A setting is missing.</exception>
    public DownloadDataFromGoogleSettings() =>
        Paths = [.. DataPages.Select(page => PageOf(page, _baseDataUrl)), PageOf(KLocalizationBasePath, _localizationDataUrl)];

    public IReadOnlyList<DownloadData> Paths { get; }

    public IEnumerable<DownloadData> GetDataPaths() => Paths;

    private static DownloadData PageOf(string table, string document) => new(table, Require("sheets.pages." + table), document);

    private static string Require(string key) =>
        Settings.Get(key) ?? throw new UsageException($"The setting {key} is not set. See docs/content.md.");
}
