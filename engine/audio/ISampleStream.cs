namespace Loftwick.Engine.Audio;

/// <summary>One pass through a clip's samples, the channels in turn.</summary>
internal interface ISampleStream : IDisposable
{
    /// <summary>Fills as much as it can and returns the count; 0 at the end.</summary>
    int Read(Span<float> samples);
}
