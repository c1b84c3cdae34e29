using Newtonsoft.Json;

namespace Loftwick.Game.Model;

/// <summary>The level that the player has reached in one skill.</summary>
public sealed class SkillState
{
    public string ID { get; set; } = "";
    [SavedRange(max: 1e6)] public int Level { get; set; }

    [JsonIgnore]
    public bool IsOpen => Level != 0;
}
