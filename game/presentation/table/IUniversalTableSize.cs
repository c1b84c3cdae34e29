namespace Loftwick.Game.Presentation;

/// <summary>An item that knows the size of its own cell.</summary>
public interface IUniversalTableSize
{
    float SizeHeight { get; set; }

    float SizeWidth { get; set; }
}
