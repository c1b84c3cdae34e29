namespace Loftwick.Game.Framework;

/// <summary>Saves a field of an <see cref="ISaveLoaded"/> service under "Class/field". Loading replaces the field's object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PersistentAttribute : Attribute;
