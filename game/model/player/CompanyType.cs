namespace Loftwick.Game.Model;

/// <summary>The line of work that the character goes into.</summary>
public enum CompanyType
{
    IT,
    Sport,
    Politics,
}
