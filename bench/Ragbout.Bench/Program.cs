/*
 * Chooses what to measure from the first argument: a recognised switch runs its own bench and
 * hands back that bench's exit code, while anything else, no arguments included, goes unchanged to
 * BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;

namespace Ragbout.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        // Frame rates need a real window and are measured outside BenchmarkDotNet.
        if (args.Length > 0 && args[0] == "--render-window") return RenderWindowBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--render-stage") return StageRenderBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--hitches") return HitchBench.Run(args[1..]);
        // This pattern matches only a lone argument, so "--alloc x" falls through to
        // BenchmarkDotNet instead of running the check.
        if (args is ["--alloc"]) return PhysicsAllocationCheck.Run();
        if (args is ["--fighters"]) return FightersBench.Run();
        if (args.Length > 0 && args[0] == "--modes") return ModesBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--ai-duel") return AiDuelBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--hazards") return HazardsBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "--campaign-curve") return CampaignCurveBench.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
