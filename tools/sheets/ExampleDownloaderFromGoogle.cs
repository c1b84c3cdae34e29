/*
 * Gives the shared downloader new settings and then starts one of its two imports, so Initialize
 * has to come first; the caller gets the task to wait on.
 */
namespace Loftwick.Tools;

/// <summary>The two imports of the game's own pages.</summary>
public static class ExampleDownloaderFromGoogle
{
    public static Task DownLoadAndParseAllToResource()
    {
        DownloaderFromGoogle.Initialize(new DownloadDataFromGoogleSettings());
        return DownloaderFromGoogle.DownLoadAndParseAllToResource();
    }

    public static Task DownLoadAndParseAllToPersistentPath()
    {
        DownloaderFromGoogle.Initialize(new DownloadDataFromGoogleSettings());
        return DownloaderFromGoogle.DownLoadAndParseAllToPersistentPath();
    }
}
