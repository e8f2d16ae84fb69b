using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Compiles the game's own code on worker threads while the loading screen is up, so that the first fight, the first
/// hit or the first popup does not stop a frame while the runtime compiles what runs for the first time.
/// </summary>
internal static class CodeWarmup
{
    /// <summary>The assemblies whose methods are compiled ahead: the engine, the game and the physics library.</summary>
    static readonly string[] Prefixes = ["Ragbout", "Aether"];

    public static Task Start(CancellationToken cancel) => Task.Run(() =>
    {
        var methods = new List<RuntimeMethodHandle>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            var name = assembly.GetName().Name ?? "";
            if (!Array.Exists(Prefixes, p => name.StartsWith(p, StringComparison.Ordinal))) continue;
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                    if (!method.IsAbstract && !method.ContainsGenericParameters) methods.Add(method.MethodHandle);
                foreach (var ctor in type.GetConstructors(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                    methods.Add(ctor.MethodHandle);
            }
        }
        Parallel.ForEach(methods, new ParallelOptions { CancellationToken = cancel }, m =>
        {
            try
            {
                RuntimeHelpers.PrepareMethod(m);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException)
            {
                // A method the runtime cannot compile ahead (a native stub, an odd signature) compiles when first called.
            }
        });
    });

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return Array.FindAll(e.Types, t => t != null)!;
        }
    }
}
