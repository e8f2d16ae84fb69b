using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// How a dispensed crate breaks, whatever broke it: its broken look takes its place (under the dispenser, which then
/// makes the next crate), is cleared away later, and the crate is gone at once.
/// </summary>
internal static class CrateBreak
{
    public static void Break(Behaviour crate, ControllerTrapCreates? controller, Template? broken, float timeToDestroy)
    {
        var t = crate.Transform;
        if (broken != null)
        {
            var copy = crate.Instantiate(broken, t.Position, t.Rotation);
            if (controller != null) copy.Transform.SetParent(controller.Transform);
            crate.Destroy(copy, timeToDestroy);
        }
        if (controller != null) controller.checkCreate = true;
        crate.Destroy(crate.GameObject);
    }
}
