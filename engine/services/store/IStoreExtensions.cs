namespace Loftwick.Engine.Services;

/// <summary>What one particular store offers beyond <see cref="IStoreController"/>.</summary>
public interface IStoreExtensions;
