namespace Loftwick.Tools;

/// <summary>One page to fetch: the table it becomes, its id, and its document's published address, which ends in "gid=".</summary>
public sealed record DownloadData(string FileName, string PageId, string URL);
