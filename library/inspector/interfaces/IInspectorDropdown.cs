namespace Loftwick.Library.Inspector;

/// <summary>An object that can hide itself from selection pop-downs.</summary>
public interface IInspectorDropdown
{
    bool ShowInInspectorDropdown();
}
