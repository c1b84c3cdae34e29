namespace Loftwick.Game.Framework;

/// <summary>Marks a long-lived game service: one instance, bound to its class and all its interfaces.</summary>
public interface IService;
