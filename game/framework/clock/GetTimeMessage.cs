/*
 * Carries the time request that RemoteTimeProvider pushes to the server; the provider turns both
 * response times into dates and rejects the pair if either lies outside UsableTime.
 */
using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>Asks the time server for the time.</summary>
public sealed class GetTimeMessage(string countryCode, string deviceModel, string deviceOs, string deviceId)
    : MessageCommand<GetTimeMessage.Response>("get_time")
{
    public readonly string country_code = countryCode;
    public readonly string device_model = deviceModel;
    public readonly string device_os = deviceOs;
    public readonly string device_id = deviceId;

    public override bool NeedsAuth => false;

    /// <summary>Both times are unix seconds.</summary>
    public sealed class Response : ResponseBase
    {
        /// <summary>
        /// Json.NET ignores case but not underscores, so without this name the property would stay
        /// 0.
        /// </summary>
        [JsonProperty("server_time")]
        public long ServerTime { get; set; }

        [JsonProperty("last_logged")]
        public long LastLoggedIn { get; set; }
    }
}
