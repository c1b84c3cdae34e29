namespace Loftwick.Game.Services;

/// <summary>What a bug report is about.</summary>
public enum IssueType
{
    LongLoadingTime,
    UserProblem,
    TestingLog,
}
