using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>Outside text in the log: one line, and short.</summary>
public sealed class LogTextTests
{
    [Theory]
    [InlineData("/tmp/x\n[Error] forged", @"/tmp/x\n[Error] forged")]
    [InlineData("a\r\n\tb", @"a\r\n\tb")]
    [InlineData("\u001b[31mred\u007f\u0085\u2028", @"\u001B[31mred\u007F\u0085\u2028")]
    [InlineData(@"C:\Users\né\n", @"C:\Users\né\n")]
    public void Control_characters_are_escaped_and_all_else_is_kept(string text, string logged)
    {
        Assert.Equal(logged, LogText.Escape(text));
        Assert.Equal($"[Error] {logged}", new LogEntry(LogType.Error, text).ToString());
    }

    [Fact]
    public void An_excerpt_is_the_escaped_start_and_says_how_long_the_whole_was()
    {
        Assert.Equal("x\\ny", LogText.Excerpt("x\ny"));
        Assert.Equal($"{new string('x', LogText.ExcerptLength)}... (60000000 characters)", LogText.Excerpt(new string('x', 60_000_000)));
        Assert.Equal("", LogText.Excerpt(null));
    }

    [Fact]
    public void A_logged_exception_escapes_the_messages_of_its_causes_too()
    {
        using var host = new HeadlessHost();

        Log.Exception(new InvalidOperationException("outer\n[Error] forged", new IOException("inner\n[Error] forged")));

        var lines = host.Logs.Single().ToString().Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith("[Error] forged", StringComparison.Ordinal));
        Assert.Contains(@"Caused by System.IO.IOException: inner\n[Error] forged", lines);
    }
}
