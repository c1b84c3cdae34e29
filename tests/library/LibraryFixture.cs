using System.Globalization;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Library;

/// <summary>Runs a test on a fresh host under a comma-decimal culture, and fails it on any error that it did not expect.</summary>
public abstract class LibraryFixture : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected LibraryFixture() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" },
    };

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        CultureInfo.CurrentCulture = _culture;
        Host.Dispose();
        Assert.Empty(Host.Failures);
    }

    protected static T Spawn<T>(T component) where T : Component => Scenes.Persistent.Add(new Node()).Add(component);

    /// <summary>Checks that exactly these errors were logged since the last check, each holding its text.</summary>
    protected void ExpectErrors(params string[] texts)
    {
        var errors = Host.Failures.Select(entry => entry.Message).ToList();
        Host.Logs.Clear();
        Assert.Collection(errors, [.. texts.Select(text => (Action<string>)(error => Assert.Contains(text, error)))]);
    }
}
