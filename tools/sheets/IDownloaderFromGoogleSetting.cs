namespace Loftwick.Tools;

/// <summary>The source of the pages to import.</summary>
public interface IDownloaderFromGoogleSetting
{
    IEnumerable<DownloadData> GetDataPaths();
}
