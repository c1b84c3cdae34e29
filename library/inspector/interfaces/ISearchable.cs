namespace Loftwick.Library.Inspector;

/// <summary>An object that decides for itself whether it matches a search word.</summary>
public interface ISearchable
{
    bool IsContainsSearchWord(string searchWord);
}
