namespace Loftwick.Game.Model;

/// <summary>How a reward is shown.</summary>
public interface IRewardInfo
{
    /// <summary>A localization key or a finished text.</summary>
    string Name { get; }

    string? Description { get; }

    /// <summary>A sprite of the rewards atlas.</summary>
    string Icon { get; }

    double Value { get; }
}
