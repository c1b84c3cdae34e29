using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>The result block of every reply.</summary>
public sealed class MessageResult
{
    [JsonConverter(typeof(TolerantEnumConverter))]
    public ResultCode code;

    [JsonIgnore]
    public string message = "";
}
