namespace Loftwick.Game.Services;

/// <summary>Makes bug reports. Only its inspector page starts one.</summary>
public interface ILogSenderService : IService;
