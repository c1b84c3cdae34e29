namespace Loftwick.Game.Screens;

/// <summary>What one stat line of the welcome-back window shows.</summary>
public sealed class StatData
{
    public PlayerStat stat { get; init; } = null!;

    /// <summary>The placement of the line's ad.</summary>
    public string ContentType { get; init; } = "";

    /// <summary>The loss while away: negative when the stat rose.</summary>
    public double statDelta { get; init; }

    /// <summary>With <see cref="iconDown"/>, the inline sprite of what the stat's efficiency multiplies.</summary>
    public string iconUp { get; init; } = "";

    public string iconDown { get; init; } = "";

    /// <summary>The inline sprite of the stat itself.</summary>
    public string iconTotal { get; init; } = "";
}
