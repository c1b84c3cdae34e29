namespace Loftwick.Library;

/// <summary>A time span that is stored as a set flag and a tick count.</summary>
public struct SerializableTimeSpan
{
    [Stored] private bool _isSet;
    [Stored] private long _ticks;

    public readonly bool IsSet => _isSet;

    /// <summary>Reading an unset value is logged and gives zero.</summary>
    public TimeSpan Value
    {
        readonly get
        {
            if (_isSet)
                return new TimeSpan(_ticks);

            Log.Error(SerializableDateTime.UnsetError);
            return TimeSpan.Zero;
        }
        set => (_isSet, _ticks) = (true, value.Ticks);
    }

    public static implicit operator TimeSpan(SerializableTimeSpan stored) => stored.Value;

    public static implicit operator SerializableTimeSpan(TimeSpan value) => new() { Value = value };

    public static SerializableTimeSpan operator +(SerializableTimeSpan stored, TimeSpan span) => stored.Value + span;

    public static SerializableTimeSpan operator -(SerializableTimeSpan stored, TimeSpan span) => stored.Value - span;
}
