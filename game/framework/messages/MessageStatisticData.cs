namespace Loftwick.Game.Framework;

/// <summary>How long the tries of one path take, in milliseconds.</summary>
public sealed class MessageStatisticData
{
    private readonly long[] _historic = new long[5];
    private int _historicIndex;

    public long Max { get; private set; }

    /// <summary>Over the last five slots. One not yet written counts as 0.</summary>
    public long Average => _historic.Sum() / _historic.Length;

    public void Append(long milliseconds)
    {
        Max = Math.Max(Max, milliseconds);
        _historic[_historicIndex] = milliseconds;
        _historicIndex = (_historicIndex + 1) % _historic.Length;
    }
}
