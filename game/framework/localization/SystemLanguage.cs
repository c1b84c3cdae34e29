namespace Loftwick.Game.Framework;

/// <summary>The languages that the text table has columns for.</summary>
public enum SystemLanguage
{
    Unset = 0,
    English = 10,
    Russian = 30,
}
