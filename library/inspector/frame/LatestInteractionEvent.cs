namespace Loftwick.Library.Inspector;

/// <summary>Names the kind of an interaction for the reader; it changes no result.</summary>
public enum LatestInteractionEvent
{
    None = 0,
    Click = 1,
    SliderScroll = 2,
    Enter = 3,
    Exit = 4,
}
