namespace Loftwick.Game.Framework;

/// <summary>Supplies the key that identifies the player in messages that need one.</summary>
public interface IAuthenticationService
{
    bool IsAuthenticate { get; }

    string AuthenticateKey { get; }
}
