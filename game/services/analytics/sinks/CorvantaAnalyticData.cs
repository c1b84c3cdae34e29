using System.Globalization;
using Newtonsoft.Json;

namespace Loftwick.Game.Services;

/// <summary>One event on its way to the collector. Its parameters are JSON text, and the collector tells resends by the uid.</summary>
public sealed record CorvantaAnalyticData(string CreatedTime, string Name, string UserId, string Parameters, string Uid)
{
    private const string TimeFormat = @"yyyy-MM-ddTHH\:mm\:ss.fffffffzzz";

    private Action<bool>? _callback;

    public static CorvantaAnalyticData Create(string name, IReadOnlyDictionary<string, object>? parameters, Action<bool>? callback = null)
    {
        var given = parameters?.Where(entry => entry is { Key.Length: > 0, Value: not null }).ToDictionary() ?? [];
        var now = Time.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        var uid = Guid.NewGuid().ToString();
        return new CorvantaAnalyticData(now, name, Device.Id, JsonConvert.SerializeObject(given), uid) { _callback = callback };
    }

    public void ReportAccepted() => _callback?.Invoke(true);

    public override string ToString() => "Name: " + Name + ", DateTime: " + CreatedTime + ", Uid: " + Uid;
}
