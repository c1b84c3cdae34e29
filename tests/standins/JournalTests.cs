using Loftwick.Engine.Hosting;
using Loftwick.StandIns;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.StandIns;

public sealed class JournalTests
{
    private static readonly Dictionary<string, object> NoParameters = [];

    [Fact]
    public void Events_noted_in_a_frame_are_read_at_once_and_written_together_after_it_or_at_quitting()
    {
        using var host = new HeadlessHost();
        using var standIns = new StandInSet(host);
        var social = standIns.Social;
        var writes = 0;
        // The hook serves as a counter here: returning false lets each write go ahead.
        SafeFile.FailsWriting = path =>
        {
            writes += path == social.Events.Path ? 1 : 0;
            return false;
        };

        social.LogAppEvent("first", NoParameters);
        social.LogAppEvent("second", NoParameters);
        Assert.Equal(["first", "second"], social.Events.Read().Select(noted => noted.Name));
        Assert.False(File.Exists(social.Events.Path));

        // Two frames and one write show that both events went out together and that a frame
        // without news writes nothing.
        host.StepFrames(2);
        Assert.Equal(1, writes);
        Assert.Equal(["first", "second"], Written());

        social.LogAppEvent("last", NoParameters);
        host.Close();
        Assert.Equal(["first", "second", "last"], Written());

        // No frame comes after quitting.
        social.LogAppEvent("after", NoParameters);
        Assert.Equal(["first", "second", "last", "after"], Written());

        string[] Written() =>
            [.. File.ReadAllLines(social.Events.Path).Where(line => line.Length > 0).Select(line => (string)JObject.Parse(line)["Name"]!)];
    }
}
