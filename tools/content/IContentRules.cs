namespace Loftwick.Tools;

/// <summary>The rules for one part of the content. Faults are reported through the rows and tables that have them.</summary>
public interface IContentRules
{
    void Check(GameContent content);
}
