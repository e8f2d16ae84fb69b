using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Control;

/// <summary>On a human-controlled fighter root: tells the movement input, every frame, which body it steers.</summary>
public sealed class FindController : Behaviour
{
    public Pull? pull;
    public bool P2;

    protected override void Update()
    {
        if (pull == null) return;
        var body = GetComponent<Rigidbody2D>();
        if (P2) pull.rigiP2 = body;
        else pull.rigi = body;
    }
}
