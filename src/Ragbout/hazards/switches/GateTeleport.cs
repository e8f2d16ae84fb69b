using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Switches;

/// <summary>
/// One of a pair of gates that open in turn: with the defaults the partner stands open for 5 seconds, then this gate
/// for 5, and so on. An open gate sends a fighter stepping in to <see cref="Gate2"/>. The gate marked
/// <see cref="Clone"/> keeps no clock: its partner switches it.
/// </summary>
public sealed class GateTeleport : Behaviour
{
    /// <summary>Not used: this gate itself.</summary>
    public GameObject? Gate1;
    public GameObject? Gate2;
    public float timeToOpenGate = 5f;
    public float timeToCloseGate = 10f;
    public Collider2D? coll;
    public float cloneTime;
    public bool Clone;
    public GateTeleport? gate;
    public GameObject? GateOpen;
    public GameObject? GateClose;

    protected override void Update()
    {
        if (Clone) return;
        cloneTime += Time.DeltaTime;
        if (cloneTime >= timeToOpenGate)
        {
            activel();
            if (cloneTime >= timeToCloseGate) cloneTime = 0f;
            gate?.unActivel();
        }
        else
        {
            unActivel();
            gate?.activel();
        }
    }

    public void activel() => Switch(true);

    public void unActivel() => Switch(false);

    void Switch(bool open)
    {
        GateOpen?.SetActive(open);
        GateClose?.SetActive(!open);
        if (coll != null) coll.Enabled = open;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Gate2 != null) GateTravel.Take(other, Gate2.Transform.Position);
    }
}
