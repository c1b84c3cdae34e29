using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>The base of every reply type. A reply's public members are read from "data" by name.</summary>
public class ResponseBase : IResponse
{
    [JsonProperty("result")]
    public MessageResult? Result { get; set; }
}
