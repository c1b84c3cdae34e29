namespace Loftwick.Library.Cfg;

/// <summary>An object that wants to see the object of another class that it replaces.</summary>
public interface ICanChangeClass
{
    void OnClassTypeChange(object previousInstance);
}
