using Newtonsoft.Json.Linq;

namespace Loftwick.StandIns;

/// <summary>The event collector: checks each batch and keeps the records that it has not seen before.</summary>
public sealed class EventCollector() : JsonEndpoint("/", credentialBytes: 18, LargestBody)
{
    private const int LargestBatch = 1000;

    /// <summary>Room for a full batch of records with long parameters.</summary>
    private const int LargestBody = 4 << 20;

    private const int RememberedUids = 20_000;

    private static readonly string[] Members = ["CreatedTime", "Name", "UserId", "Parameters", "Uid"];

    private HashSet<string>? _knownUids;

    public Journal<CollectedEvent> Events { get; } = new("collector");

    protected override LoopbackReply Answer(JToken body)
    {
        if (body is not JArray { Count: <= LargestBatch } batch || !batch.All(IsRecord))
            return new LoopbackReply(400, "Not a batch of events");

        // The journal is bounded, so reading it again lets go of the oldest.
        if (_knownUids is not { Count: < RememberedUids } known)
            known = _knownUids = [.. Events.Read().Select(record => record.Uid)];

        Events.Append(batch.Select(record => record.ToObject<CollectedEvent>()!).Where(record => known.Add(record.Uid)));
        return new LoopbackReply(200);
    }

    private static bool IsRecord(JToken record) => Members.All(name => TextOf(record, name) is not null);
}
