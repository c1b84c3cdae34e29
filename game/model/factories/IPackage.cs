namespace Loftwick.Game.Model;

/// <summary>Names the family of classes that a factory creates.</summary>
public interface IPackage
{
    string GetPackage();
}
