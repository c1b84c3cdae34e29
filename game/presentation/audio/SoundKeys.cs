namespace Loftwick.Game.Presentation;

/// <summary>The keys of the sound table that belong to one place in the game, and so are not among the <see cref="CommonSounds"/>.</summary>
public static class SoundKeys
{
    public const string FlyIconSpawn = "FlyIconSpawn";
    public const string ItemBought = "Instagram";
    public const string ItemUnlocked = "Lock";
}
