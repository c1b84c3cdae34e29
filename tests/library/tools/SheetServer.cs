using Loftwick.StandIns;

namespace Loftwick.Tests.Library;

/// <summary>A published spreadsheet on the loopback interface. A page that it does not have is answered with an error.</summary>
public sealed class SheetServer : LoopbackServer
{
    public SheetServer() => Start();

    /// <summary>The CSV of each page, by its id.</summary>
    public Dictionary<string, string> Pages { get; } = [];

    public List<string> Asked { get; } = [];

    protected override LoopbackReply Answer(LoopbackRequest request)
    {
        Asked.Add(request.Target);
        return Pages.TryGetValue(request.Query["gid"]!, out var csv) ? new LoopbackReply(200, csv) : new LoopbackReply(500, "a\nbroken");
    }
}
