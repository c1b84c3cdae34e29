namespace Loftwick.Game.Model;

/// <summary>What the player's avatar shows, and how large it is made.</summary>
public sealed record CharacterControllerData(CharacterViewData CharacterViewData, float Scale = 1);
