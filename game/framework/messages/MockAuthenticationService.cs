namespace Loftwick.Game.Framework;

/// <summary>The game has no accounts, so everyone is authenticated, under one key.</summary>
public sealed class MockAuthenticationService : IAuthenticationService
{
    public bool IsAuthenticate => true;

    public string AuthenticateKey => "EMPTY";
}
