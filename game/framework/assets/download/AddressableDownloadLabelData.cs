namespace Loftwick.Game.Framework;

/// <summary>How far the download of one label has come.</summary>
public record struct AddressableDownloadLabelData(string Label)
{
    public bool IsLoaded { get; private set; }

    /// <summary>In bytes.</summary>
    public double Current { get; private set; }

    /// <summary>In whole megabytes.</summary>
    public double Full { get; private set; }

    public float Progress { get; private set; }

    public void SetProgress(double current, double full, float progress) => (Current, Full, Progress) = (current, full, progress);

    public void SetDone() => IsLoaded = true;
}
