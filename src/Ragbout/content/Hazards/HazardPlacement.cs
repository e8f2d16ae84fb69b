using System.Numerics;

namespace Ragbout.Content.Hazards;

/// <summary>The hazards a stage can hold, one per kind of placement.</summary>
public enum HazardKind
{
    /// <summary>A saw going round a rectangle of four corners: <see cref="HazardPlacement.At"/> and <see cref="HazardPlacement.To"/> are opposite corners.</summary>
    Saw,

    /// <summary>A saw going round <see cref="HazardPlacement.Path"/> (any number of points, relative to At).</summary>
    SawLoop,

    /// <summary>A spike strip sliding out and back; Variant is the pattern (1 up out of the floor, 2 right out of a left wall, 3 left out of a right wall, 4 down from a ceiling), Size its width.</summary>
    SpikeStrip,

    /// <summary>Two spike sets in the floor at At and To that take turns standing up; Period is the seconds between turns.</summary>
    SpikeSets,

    /// <summary>A lift deck Size wide going from At up Span units and back.</summary>
    Lift,

    /// <summary>A spiked crusher Size wide hanging at At and coming down Span units, at the pace Speed.</summary>
    Crusher,

    /// <summary>A ram driving on the floor between bumper posts at At.X and To.X.</summary>
    Ram,

    /// <summary>A spiked box wandering inside the fenced box from At (bottom left) to To (top right).</summary>
    WanderingBox,

    /// <summary>A plank deck Size wide at At that falls after fighters have stood on it long enough.</summary>
    FallingPlatform,

    /// <summary>A rock slab Size wide at At that crumbles under fighters and grows back.</summary>
    CrumblingRock,

    /// <summary>A meteor shower on the floor round At.X (Span either side), announced by a warning sign at At.</summary>
    MeteorShower,

    /// <summary>A boulder dropped at At.X every Period seconds, announced by a warning sign at At.</summary>
    RockFall,

    /// <summary>A wall gun at At firing along +x (Variant 0) or −x (Variant 1) every Period seconds; its shells fly Span units.</summary>
    WallGun,

    /// <summary>A stage turret hanging at At, dropping fire shells every Period seconds (7 when 0).</summary>
    Turret,

    /// <summary>A bomber at height At.Y flying from At.X Span units along +x and back.</summary>
    Bomber,

    /// <summary>A dispenser keeping one crate at At; Variant 0 crates break under a blow, 1 under fighters standing on them.</summary>
    Crates,

    /// <summary>A vase at At that a skill effect shatters.</summary>
    Vase,

    /// <summary>A time bomb at At going off Period seconds after the stage starts (a lamp lights for each fifth).</summary>
    TimeBomb,

    /// <summary>A laser from an emitter at At shooting Span units down.</summary>
    Laser,

    /// <summary>A fire jet in the floor at At; Period is its burn time, Span its dark time.</summary>
    FireJet,

    /// <summary>A mine on the floor at At.</summary>
    Mine,

    /// <summary>Two gates on the floor at At and To that open in turn, each sending a fighter to the other.</summary>
    GatePair,

    /// <summary>A gate always open at At sending a fighter to To.</summary>
    Gate,
}

/// <summary>
/// One hazard on a stage, in stage units (the floor's top at y = 0): what it is, where, and the few numbers its kind
/// reads (see <see cref="HazardKind"/>); a 0 Period or Span takes the kind's usual value.
/// </summary>
public sealed record HazardPlacement(HazardKind Kind, Vector2 At)
{
    public Vector2 To { get; init; }
    public float Size { get; init; } = 1f;
    public float Span { get; init; }
    public float Period { get; init; }
    public int Variant { get; init; }
    public float Speed { get; init; }
    public Vector2[] Path { get; init; } = [];
}
