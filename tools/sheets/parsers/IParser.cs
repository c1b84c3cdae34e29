namespace Loftwick.Tools;

/// <summary>Turns the text of a cell, which is not empty, into a JSON value.</summary>
public interface IParser
{
    string Parse(string value);
}
