namespace Loftwick.Game.Framework;

/// <summary>One try of a message: its address, and its members as JSON for a GET or as Base64 for a POST.</summary>
public sealed class RequestData(string uri, string json)
{
    public string Uri { get; } = uri;

    public string Json { get; } = json;

    /// <summary>How long the try took, in milliseconds.</summary>
    public string Time { get; set; } = "";
}
