namespace Loftwick.Engine.Audio;

/// <summary>One playing of a clip. The main thread keeps its time by the clock; the mixer reads its samples, if there is an output.</summary>
internal sealed class Voice(AudioClip clip, double startTime, float scale) : IDisposable
{
    private const int ChunkFrames = 1024;

    private ISampleStream? _stream;
    private float[] _chunk = [];
    private int _chunkLength;
    private int _chunkIndex;
    private Vector2 _previous;
    private Vector2 _next;
    private double _phase = 2;
    private long _silentFrames;
    private float? _appliedGain;
    private volatile float _sourceGain;
    private volatile bool _loops;
    private volatile bool _isStopped;
    private double _endTime = startTime + clip.Length;

    public AudioClip Clip { get; } = clip;

    public double StartTime { get; } = startTime;

    public float Gain => _sourceGain * scale;

    /// <summary>Whether it is waiting or sounding, going by the clock.</summary>
    public bool IsPlaying => !_isStopped && (_loops || AudioMixer.Clock < _endTime);

    public void SetSourceGain(float gain) => _sourceGain = gain;

    public void SetLoop(bool loops)
    {
        if (!IsPlaying || Clip.Samples == 0)
            return;

        var passes = Math.Floor(Math.Max(AudioMixer.Clock - StartTime, 0) / Clip.Length) + 1;
        _endTime = StartTime + passes * Clip.Length;
        _loops = loops;
    }

    public void Stop()
    {
        _endTime = Math.Min(_endTime, AudioMixer.Clock);
        _isStopped = true;
    }

    /// <summary>Whether its end lies more than that many seconds back.</summary>
    public bool EndedBefore(double seconds) => !IsPlaying && AudioMixer.Clock >= _endTime + seconds;

    /// <summary>Lines the samples up with the clock: waits for a start that lies ahead, skips what should have been heard.</summary>
    public void Cue()
    {
        var lead = StartTime - AudioMixer.Clock;
        _silentFrames = (long)Math.Round(Math.Max(lead, 0) * AudioMixer.SampleRate);
        if (_stream == null && lead < 0 && Clip.Samples > 0)
            _phase = 2 + (_loops ? -lead % Clip.Length : -lead) * Clip.Frequency;
    }

    /// <summary>Adds the next samples to the mix. False once there will be no more.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        var isStopped = _isStopped;
        var silent = (int)Math.Min(_silentFrames, frames.Length);
        _silentFrames -= silent;

        // Volume glides across the buffer, so that neither a fade nor a stop clicks.
        var endGain = isStopped ? 0 : Gain;
        var gain = _appliedGain ?? endGain;
        var gainStep = (endGain - gain) / frames.Length;
        _appliedGain = endGain;

        var step = (double)Clip.Frequency / AudioMixer.SampleRate;
        foreach (ref var frame in frames[silent..])
        {
            for (; _phase >= 1; _phase--)
            {
                _previous = _next;
                if (!TryReadFrame(out _next))
                    return false;
            }

            gain += gainStep;
            frame += Vector2.Lerp(_previous, _next, (float)_phase) * gain;
            _phase += step;
        }

        return !isStopped;
    }

    public void Dispose() => _stream?.Dispose();

    private bool TryReadFrame(out Vector2 frame)
    {
        frame = default;
        if (_chunkIndex >= _chunkLength && !Refill())
            return false;

        frame = new Vector2(_chunk[_chunkIndex], _chunk[_chunkIndex + Math.Min(Clip.Channels - 1, 1)]);
        _chunkIndex += Clip.Channels;
        return true;
    }

    private bool Refill()
    {
        if (_stream == null)
        {
            _stream = Clip.Open();
            _chunk = new float[ChunkFrames * Clip.Channels];
        }

        _chunkIndex = 0;
        _chunkLength = _stream.Read(_chunk);
        if (_chunkLength == 0 && _loops)
        {
            _stream.Dispose();
            _stream = Clip.Open();
            _chunkLength = _stream.Read(_chunk);
        }

        return _chunkLength > 0;
    }
}
