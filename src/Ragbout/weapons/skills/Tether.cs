using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>A chain drawn from its object to what it holds (a mace head, a hurled axe); it has no part in the physics.</summary>
public sealed class Tether : Behaviour
{
    public Transform? end;
    public LineRenderer? line;

    protected override void LateUpdate()
    {
        if (line == null) return;
        if (!end.IsAlive())
        {
            line.Enabled = false;
            return;
        }
        line.SetPositions(Transform.Position, end!.Position);
    }
}
