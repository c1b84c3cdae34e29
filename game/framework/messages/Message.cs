using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Loftwick.Game.Framework;

/// <summary>A request and its reply. The public members that a concrete message declares are the request's members.</summary>
public abstract class Message<TResponse>(string path) : IMessage where TResponse : ResponseBase
{
    public virtual string Path { get; } = path;

    public virtual bool ContainsAdditionalParameters => true;

    public virtual bool NeedsAuth => true;

    public virtual MessageHttpType HttpType { get; set; }

    /// <summary>Whether any reply that parses is a success, whatever its result code.</summary>
    public virtual bool AllGameCodeSuccess => false;

    /// <summary>Extra request members. They replace declared ones of the same name.</summary>
    public Dictionary<string, string> ManualParameters { get; } = [];

    public TResponse? ResponseData { get; set; }

    public JToken? JsonResponse { get; set; }

    public MessageResponseResultType ResponseResultType { get; set; }

    public MessageLog MessageLog { get; set; } = new();

    public virtual JObject GetRequestData()
    {
        var members = ContainsAdditionalParameters ? JObject.FromObject(this, OwnMembers.Serializer) : [];
        foreach (var (name, value) in ManualParameters)
            members[name] = value;

        return members;
    }

    private sealed class OwnMembers : DefaultContractResolver
    {
        public static JsonSerializer Serializer { get; } = new() { ContractResolver = new OwnMembers() };

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
        {
            var members = base.CreateProperties(type, memberSerialization);
            return type.IsAssignableTo(typeof(IMessage))
                ? [.. members.Where(member => typeof(MessageCommand<TResponse>).GetProperty(member.UnderlyingName!) is null)]
                : members;
        }
    }
}
