namespace Loftwick.Library.Inspector;

/// <summary>Whether the in-game window is drawing. Outside its passes the mode is <see cref="EditorInspector"/>.</summary>
public enum VexiPaintingMode
{
    EditorInspector = 0,
    PlayAreaGui = 1,
}
