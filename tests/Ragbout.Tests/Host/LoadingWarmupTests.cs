/*
 * Checks what CodeWarmup and PhysicsRehearsal prepare for the loading screen. The assembly test
 * calls CodeWarmup.Assemblies directly, while the coverage theory and the key test search one
 * shared plan that includes the game assembly. The rehearsal is judged only by the success flag
 * its run returns.
 */
using System.Reflection;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.UI;

namespace Ragbout.Tests.Host;

/// <summary>
/// What the loading screen prepares so that the first fight does not stop a frame: the code it compiles ahead (the
/// engine's, the physics library's and whatever assemblies the game names, including the forms the runtime would
/// otherwise compile late) and the small physics world it steps once.
/// </summary>
public sealed class LoadingWarmupTests
{
    static readonly Assembly Game = typeof(Ragbout.Program).Assembly;
    /// <summary>
    /// Built on first access and then shared, so the theory's rows and the key test all read the
    /// same plan instead of planning again for each case.
    /// </summary>
    static readonly Lazy<CodeWarmup.WarmupPlan> WithGame = new(() => CodeWarmup.Plan(CodeWarmup.Assemblies([Game])));

    [Fact]
    public void The_engine_and_its_physics_library_are_always_compiled_and_the_game_only_when_named()
    {
        var engineOnly = CodeWarmup.Assemblies([]);
        // The engine's assembly is in the list even when nothing is named, so naming it here as
        // well tries to make a duplicate; the count comparison below fails if it is listed twice.
        var withGame = CodeWarmup.Assemblies([Game, typeof(Scene).Assembly]);

        Assert.Contains(typeof(Scene).Assembly, engineOnly);
        Assert.Contains(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, engineOnly);
        Assert.DoesNotContain(Game, engineOnly);
        Assert.Contains(Game, withGame);
        Assert.Equal(withGame.Length, withGame.Distinct().Count());
    }

    /// <summary>
    /// Each row pairs a label, used only in the failure message, with a predicate that some planned
    /// method must satisfy. The generic row compares generic method definitions, because a
    /// constructed method never equals its open definition.
    /// </summary>
    public static TheoryData<string, Func<MethodBase, bool>> Covered => new()
    {
        { "an engine method", m => m == typeof(Scene).GetMethod(nameof(Scene.Tick)) },
        { "a method of the named game assembly", m => m == typeof(SettingMenuUI).GetMethod(nameof(SettingMenuUI.GamePlayUI)) },
        { "a type initialiser", m => m is ConstructorInfo { IsStatic: true } && m.DeclaringType == typeof(LoadingScreen) },
        {
            "a generic method in the form reference types share",
            m => m is MethodInfo { IsGenericMethod: true } g && !g.IsGenericMethodDefinition
                 && g.GetGenericMethodDefinition() == typeof(GameObject).GetMethod(nameof(GameObject.GetComponentInChildren), 1, [typeof(bool)])
        },
        { "a closed generic collection the engine keeps", m => m.DeclaringType == typeof(HashSet<ColliderPair>) && m.Name == nameof(HashSet<ColliderPair>.Add) },
        { "the enumerator nested in a closed collection", m => m.DeclaringType == typeof(HashSet<ColliderPair>.Enumerator) && m.Name == "MoveNext" },
    };

    [Theory]
    [MemberData(nameof(Covered))]
    public void Compiling_ahead_covers(string what, Func<MethodBase, bool> method)
    {
        Assert.True(WithGame.Value.Methods.Exists(m => method(m)), $"not compiled ahead: {what}");
    }

    [Fact]
    public void The_value_types_used_as_keys_have_their_comparers_made_ahead()
    {
        Assert.Contains(typeof(ColliderPair), WithGame.Value.Keys);
    }

    [Fact]
    public void The_physics_rehearsal_lands_its_bodies_through_the_trigger_onto_the_floor()
    {
        Assert.True(PhysicsRehearsal.Run());
    }
}
