namespace Loftwick.Game.Framework;

/// <summary>Lets an action stand where a function is wanted.</summary>
public static class ActionExt
{
    public static Func<T, Unit> ToFunc<T>(this Action<T> action) => value =>
    {
        action(value);
        return F.Unit();
    };
}
