using Ragbout.Engine;

namespace Ragbout.Tests.Host;

/// <summary>The game speaks to the engine's types only: window, drawing, input, sound and physics stay behind the engine.</summary>
public class EngineBoundaryTests
{
    [Theory]
    [InlineData("Raylib-cs")]
    [InlineData("Aether.Physics2D")]
    public void The_game_assembly_does_not_reference_the_libraries_under_the_engine(string library)
    {
        var game = typeof(Ragbout.Program).Assembly;
        var engine = typeof(Scene).Assembly;

        Assert.Contains(engine.GetReferencedAssemblies(), a => a.Name == library);
        Assert.DoesNotContain(game.GetReferencedAssemblies(), a => a.Name == library);
    }
}
