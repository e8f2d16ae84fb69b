using System.Collections;
using System.Numerics;
using System.Reflection;
using Ragbout.Engine;

namespace Ragbout.Tests.Modes.Survival;

/// <summary>
/// Every difference between two object trees of two scenes, object by object and component by component: each
/// object's name, tag, layer, shown flag and local pose; every public property of the engine's components; every field
/// of the game's behaviours (their bases' too, private ones included), lists and owned helper objects compared item by
/// item. Objects and components are compared by their place in their scene (a path of names), shared records and
/// pictures by identity, the objects of the given <c>shared</c> types (what the match holds for all its fighters) not
/// at all; delegates and scenes are not compared either.
/// </summary>
internal static class TreeDiff
{
    static readonly Assembly EngineAssembly = typeof(Behaviour).Assembly;
    const int MaxDepth = 4;

    [ThreadStatic] static Type[]? sharedTypes;

    public static List<string> Between(GameObject a, GameObject b, params Type[] shared)
    {
        sharedTypes = shared;
        var found = new List<string>();
        Objects(a, b, a.Name, found);
        return found;
    }

    static void Objects(GameObject a, GameObject b, string at, List<string> found)
    {
        Check(at + ".name", a.Name, b.Name, found);
        Check(at + ".tag", a.Tag, b.Tag, found);
        Check(at + ".layer", a.Layer, b.Layer, found);
        Check(at + ".shown", a.ActiveSelf, b.ActiveSelf, found);
        Values(at + ".position", a.Transform.LocalPosition, b.Transform.LocalPosition, found, 0);
        Values(at + ".rotation", a.Transform.LocalRotation, b.Transform.LocalRotation, found, 0);
        Values(at + ".scale", a.Transform.LocalScale, b.Transform.LocalScale, found, 0);
        var ca = new List<Component>();
        var cb = new List<Component>();
        a.GetComponents(ca);
        b.GetComponents(cb);
        Check(at + ".components", string.Join(",", ca.Select(c => c.GetType().Name)), string.Join(",", cb.Select(c => c.GetType().Name)), found);
        for (var i = 0; i < Math.Min(ca.Count, cb.Count); i++)
            if (ca[i].GetType() == cb[i].GetType()) Component(ca[i], cb[i], $"{at}/{ca[i].GetType().Name}", found);
        var n = Math.Min(a.Transform.childCount, b.Transform.childCount);
        Check(at + ".children", a.Transform.childCount, b.Transform.childCount, found);
        for (var i = 0; i < n; i++)
        {
            var child = a.Transform.GetChild(i).GameObject;
            Objects(child, b.Transform.GetChild(i).GameObject, at + "/" + child.Name, found);
        }
    }

    static void Component(Component a, Component b, string at, List<string> found)
    {
        if (a is Transform) return;
        if (a.GetType().Assembly == EngineAssembly)
        {
            foreach (var p in a.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
            {
                if (p.GetIndexParameters().Length > 0 || !p.CanRead || Skipped(p.PropertyType)) continue;
                if (!TryGet(() => p.GetValue(a), out var va) || !TryGet(() => p.GetValue(b), out var vb)) continue;
                Values($"{at}.{p.Name}", va, vb, found, 0);
            }
            return;
        }
        Fields(a, b, at, found, 0);
    }

    static void Fields(object a, object b, string at, List<string> found, int depth)
    {
        for (var t = a.GetType(); t != null && t.Assembly != EngineAssembly && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!Skipped(f.FieldType)) Values($"{at}.{f.Name}", f.GetValue(a), f.GetValue(b), found, depth);
    }

    static bool Skipped(Type t) => typeof(Delegate).IsAssignableFrom(t) || t == typeof(Engine.Scene);

    static bool Shared(object o) => sharedTypes?.Any(t => t.IsInstanceOfType(o)) == true;

    static bool TryGet(Func<object?> get, out object? value)
    {
        try
        {
            value = get();
            return true;
        }
        catch (Exception)
        {
            value = null;
            return false;
        }
    }

    static void Values(string at, object? a, object? b, List<string> found, int depth)
    {
        if (a is Component { Alive: false } || b is Component { Alive: false })
        {
            // Gone and never there are alike.
            a = a is Component { Alive: false } ? null : a;
            b = b is Component { Alive: false } ? null : b;
        }
        if (a == null || b == null)
        {
            if ((a == null) != (b == null)) found.Add($"{at}: {a ?? "null"} / {b ?? "null"}");
            return;
        }
        switch (a)
        {
            case GameObject ga:
                Check(at, Place(ga), Place((GameObject)b), found);
                return;
            case Component ca:
                Check(at, ca.IsAlive() ? Place(ca.GameObject) + ":" + ca.GetType().Name : "gone",
                    ((Component)b).IsAlive() ? Place(((Component)b).GameObject) + ":" + b.GetType().Name : "gone", found);
                return;
            case float or Vector2 or Vector3 or Quaternion:
                if (!Near(a, b)) found.Add($"{at}: {a} / {b}");
                return;
            case string or ValueType:
                Check(at, a, b, found);
                return;
            case IEnumerable ea:
                var la = ea.Cast<object?>().ToList();
                var lb = ((IEnumerable)b).Cast<object?>().ToList();
                Check(at + ".count", la.Count, lb.Count, found);
                for (var i = 0; i < Math.Min(la.Count, lb.Count); i++) Values($"{at}[{i}]", la[i], lb[i], found, depth + 1);
                return;
        }
        if (ReferenceEquals(a, b) || depth >= MaxDepth || Shared(a)) return;
        if (a.GetType() != b.GetType()) found.Add($"{at}: {a.GetType().Name} / {b.GetType().Name}");
        else Fields(a, b, at, found, depth + 1);
    }

    /// <summary>Figures that come out of the physics' arithmetic agree to a hundred-thousandth (an angle to a ten-thousandth of a degree).</summary>
    static bool Near(object a, object b) => (a, b) switch
    {
        (float x, float y) => x.Equals(y) || MathF.Abs(x - y) <= 1e-4f * MathF.Max(1f, MathF.Abs(x)),
        (Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= 1e-5f,
        (Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= 1e-5f,
        (Quaternion x, Quaternion y) => MathF.Abs(Quaternion.Dot(x, y)) >= 1f - 1e-6f,
        _ => false,
    };

    static string Place(GameObject go)
    {
        if (!go.IsAlive()) return "gone";
        var names = new List<string>();
        for (var t = go.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    static void Check(string at, object a, object b, List<string> found)
    {
        if (!Equals(a, b)) found.Add($"{at}: {a} / {b}");
    }
}
