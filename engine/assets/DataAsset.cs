namespace Loftwick.Engine.Assets;

/// <summary>The base of shared, named data that belongs to no node.</summary>
public abstract class DataAsset : EngineObject;
