using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A line drawn from its object to what it holds (a mace head, a hurled axe, a beam's end), hidden while that is gone or
/// off; it has no part in the physics.
/// </summary>
public sealed class Tether : Behaviour, IKeptShot
{
    public bool Kept { get; set; }

    /// <summary>The line is drawn anew from its two ends every frame.</summary>
    public void Renew() { }

    public Transform? end;
    public LineRenderer? line;

    protected override void LateUpdate()
    {
        if (line == null) return;
        if (!end.IsAlive() || !end!.GameObject.ActiveInHierarchy)
        {
            line.Enabled = false;
            return;
        }
        line.Enabled = true;
        line.SetPositions(Transform.Position, end.Position);
    }
}
