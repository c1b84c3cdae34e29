namespace Loftwick.Game.Framework;

/// <summary>A service that saves one record of its own making, under its class name.</summary>
public interface IManualPersistent : ISaveLoaded
{
    /// <summary>The class that the record is read back as.</summary>
    Type SaveType { get; }

    object GetSave();

    void LoadSave(object save);

    /// <summary>Called in place of <see cref="LoadSave"/> when the record is missing, and after it when it fails.</summary>
    void LoadDefaults();
}
