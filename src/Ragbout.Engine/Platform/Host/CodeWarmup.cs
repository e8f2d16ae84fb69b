using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Compiles the engine's, the physics library's and the game's code on worker threads while the loading screen is up,
/// so that the first fight, the first hit or the first popup does not stop a frame while the runtime compiles what
/// runs for the first time. Besides every plain method and constructor this covers what the runtime would otherwise
/// compile late: type initialisers (compiled, not run), generic methods and types in the one form all reference types
/// share, and the closed generic types the code names in its fields, signatures and local variables
/// (a <c>HashSet</c> of collider pairs, the physics library's tree of fixture proxies) with the default comparers of
/// their value-type keys.
/// </summary>
internal static class CodeWarmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The engine and the physics library it drives; the game adds its own (<see cref="HostSettings.GameCode"/>).</summary>
    static readonly Assembly[] EngineCode = [typeof(CodeWarmup).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly];

    /// <summary>The engine's assemblies and <paramref name="game"/>'s, each once.</summary>
    public static Assembly[] Assemblies(IEnumerable<Assembly> game) => EngineCode.Concat(game).Distinct().ToArray();

    public static Task Start(IEnumerable<Assembly> assemblies, CancellationToken cancel) => Task.Run(() =>
    {
        var plan = Plan(assemblies);
        var options = new ParallelOptions { CancellationToken = cancel };
        Parallel.ForEach(plan.Methods, options, Prepare);
        foreach (var key in plan.Keys)
        {
            var comparer = new List<MethodBase>();
            if (DefaultComparer(key) is { } made) AddMembers(made.GetType(), comparer);
            foreach (var method in comparer) Prepare(method);
        }
    }, cancel);

    /// <summary>What is compiled ahead: the methods, and the value types whose default comparers are made.</summary>
    internal sealed record WarmupPlan(List<MethodBase> Methods, List<Type> Keys);

    internal static WarmupPlan Plan(IEnumerable<Assembly> assemblies)
    {
        var methods = new List<MethodBase>();
        var closed = new HashSet<Type>();
        foreach (var assembly in assemblies)
        foreach (var declared in Types(assembly))
        {
            var type = declared.ContainsGenericParameters ? Shared(declared) : declared;
            if (type != null) AddMembers(type, methods);
            CollectNamed(declared, closed);
        }
        var keys = new List<Type>();
        foreach (var type in closed)
        {
            AddMembers(type, methods);
            foreach (var argument in type.GetGenericArguments())
                if (argument.IsValueType && !argument.ContainsGenericParameters && !keys.Contains(argument)) keys.Add(argument);
        }
        return new WarmupPlan(methods, keys);
    }

    /// <summary>A type's own methods, constructors and type initialiser; a generic method in its shared form.</summary>
    static void AddMembers(Type type, List<MethodBase> into)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsAbstract) continue;
            if (!method.IsGenericMethodDefinition) into.Add(method);
            else if (SharedArguments(method.GetGenericArguments()) is { } arguments && Try(() => method.MakeGenericMethod(arguments)) is { } shared)
                into.Add(shared);
        }
        foreach (var ctor in type.GetConstructors(Declared)) into.Add(ctor);
        if (type.TypeInitializer is { } initialiser) into.Add(initialiser);
    }

    /// <summary>The closed generic types a type names: its base and interfaces, fields, signatures and locals.</summary>
    static void CollectNamed(Type type, HashSet<Type> into)
    {
        Collect(type.BaseType, into);
        foreach (var face in type.GetInterfaces()) Collect(face, into);
        foreach (var field in type.GetFields(Declared)) Collect(field.FieldType, into);
        foreach (var method in type.GetMethods(Declared))
        {
            Collect(method.ReturnType, into);
            foreach (var parameter in method.GetParameters()) Collect(parameter.ParameterType, into);
            CollectLocals(method, into);
        }
        foreach (var ctor in type.GetConstructors(Declared)) CollectLocals(ctor, into);
    }

    static void CollectLocals(MethodBase method, HashSet<Type> into)
    {
        var body = Try(method.GetMethodBody);
        if (body == null) return;
        foreach (var local in body.LocalVariables) Collect(local.LocalType, into);
    }

    static void Collect(Type? type, HashSet<Type> into)
    {
        while (type != null && type.HasElementType) type = type.GetElementType();
        if (type == null || !type.IsGenericType || type.ContainsGenericParameters || !into.Add(type)) return;
        var arguments = type.GetGenericArguments();
        foreach (var argument in arguments) Collect(argument, into);
        // The enumerators and other helpers nested in a generic collection take its arguments.
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length && Try(() => nested.MakeGenericType(arguments)) is { } made)
                Collect(made, into);
    }

    /// <summary>An open generic type in the form every reference-type instantiation shares, or null when it has none.</summary>
    static Type? Shared(Type definition)
    {
        if (!definition.IsGenericTypeDefinition) return null;
        return SharedArguments(definition.GetGenericArguments()) is { } arguments ? Try(() => definition.MakeGenericType(arguments)) : null;
    }

    /// <summary>
    /// For each generic parameter, a reference type that meets its constraints (its class constraint, its one interface,
    /// or object); null when a parameter must be a value type or otherwise cannot take one.
    /// </summary>
    static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            var attributes = p.GenericParameterAttributes;
            if ((attributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0) return null;
            var constraints = p.GetGenericParameterConstraints();
            if (Array.Exists(constraints, c => c.ContainsGenericParameters)) return null;
            var baseClass = Array.Find(constraints, c => !c.IsInterface);
            if (baseClass != null) arguments[i] = baseClass;
            else if (constraints.Length == 1 && (attributes & GenericParameterAttributes.DefaultConstructorConstraint) == 0) arguments[i] = constraints[0];
            else if (constraints.Length == 0) arguments[i] = typeof(object);
            else return null;
        }
        return arguments;
    }

    /// <summary>Compiles one method; a method of a generic type or a generic method is compiled for its type arguments.</summary>
    static void Prepare(MethodBase method)
    {
        try
        {
            var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : [];
            Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
            if (typeArguments.Length + methodArguments.Length == 0) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle, Array.ConvertAll([.. typeArguments, .. methodArguments], t => t.TypeHandle));
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException
                                      or MissingMemberException or MemberAccessException or InvalidProgramException)
        {
            // A method the runtime cannot compile ahead (a native stub, an odd signature) compiles when first called.
        }
    }

    /// <summary>Makes the default comparer of a key type now (the first hash set or dictionary keyed by it would make it by reflection), so that its methods can be compiled.</summary>
    static object? DefaultComparer(Type key) =>
        Try(() => typeof(EqualityComparer<>).MakeGenericType(key).GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null));

    static T? Try<T>(Func<T?> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or NotSupportedException or InvalidOperationException or BadImageFormatException
                                      or TargetInvocationException or FileNotFoundException)
        {
            return null;
        }
    }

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
