namespace Loftwick.Engine.UI;

/// <summary>The side from which a partly filled image is revealed.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
}
