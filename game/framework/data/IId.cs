namespace Loftwick.Game.Framework;

/// <summary>A record of a data table.</summary>
public interface IId
{
    /// <summary>The record's key, unique within its table.</summary>
    string ID { get; set; }
}
