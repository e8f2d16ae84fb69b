namespace Ragbout.Engine;

public static class ObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed (a destroyed object reads as gone everywhere).</summary>
    public static bool IsAlive(this GameObject? go) => go != null && go.Alive;

    /// <summary>True when the component exists and neither it nor its object has been destroyed.</summary>
    public static bool IsAlive(this Component? c) => c != null && c.Alive && c.GameObject.Alive;
}
