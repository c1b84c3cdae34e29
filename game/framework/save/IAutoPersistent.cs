namespace Loftwick.Game.Framework;

/// <summary>Marks a service that has <see cref="PersistentAttribute"/> fields.</summary>
public interface IAutoPersistent : ISaveLoaded;
