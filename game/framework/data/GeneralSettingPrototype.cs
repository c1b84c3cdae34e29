namespace Loftwick.Game.Framework;

/// <summary>One tunable number, a row of "generalSettings".</summary>
public sealed class GeneralSettingPrototype : IId
{
    public string ID { get; set; } = null!;

    /// <summary>A label for designers.</summary>
    public string Name { get; set; } = "";

    public double Value { get; set; }
}
