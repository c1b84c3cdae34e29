namespace Loftwick.Library;

/// <summary>A date-time that is stored as a set flag and a tick count.</summary>
public struct SerializableDateTime
{
    internal const string UnsetError = "Trying to get invalid Date Time";

    private const long MaxTicks = 3155378975999999999;

    [Stored] private bool _isSet;
    [Stored] private long _ticks;

    public readonly bool IsSet => _isSet;

    /// <summary>
    /// Reading an unset value, or one stored outside the calendar, is logged and gives the current time as an instant, as the
    /// wall-clock gate stores it: a local time would put the zone's offset into every span measured from it.
    /// </summary>
    public DateTime Value
    {
        readonly get
        {
            if (_isSet && _ticks is >= 0 and <= MaxTicks)
                return new DateTime(_ticks);

            Log.Error(UnsetError);
            return Time.UtcNow;
        }
        set => (_isSet, _ticks) = (true, value.Ticks);
    }

    public static implicit operator DateTime(SerializableDateTime stored) => stored.Value;

    public static implicit operator SerializableDateTime(DateTime value) => new() { Value = value };
}
