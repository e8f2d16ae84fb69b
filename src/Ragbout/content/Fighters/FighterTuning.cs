namespace Ragbout.Content.Fighters;

/// <summary>The physical tuning of the fighters that is not a single body part's (those are in <see cref="BodyPlan"/>).</summary>
public static class FighterTuning
{
    /// <summary>The root's share of the fighter's weight: enough that the velocity the game sets on it carries the body.</summary>
    public const float RootMass = 4f;

    /// <summary>
    /// The movement input's force for a person's fighter: it runs at about force² units a second (3.7 gives 14.0
    /// measured on the floor), between the median campaign enemy's run on the light first stage (force 52: 13.0) and on
    /// the heavier later ones (15.0), so that a player can both catch and escape them.
    /// </summary>
    public const float MoveForce = 3.7f;

    /// <summary>Jump strength of both sides: the impulse is 50 × this on the whole fighter's weight.</summary>
    public const float PlayerJump = 4.3f;
    public const float EnemyJump = 4.3f;

    /// <summary>Soles grip little, so a fighter slides along the floor as the game moves its root.</summary>
    public const float SoleFriction = 0.3f;
    public const float BodyFriction = 0.5f;

    /// <summary>Muscle strengths (share of the gap to the rest angle closed per second).</summary>
    public const float ChestMuscle = 50f;
    public const float HeadMuscle = 6f;
    public const float LegMuscle = 50f;

    /// <summary>Joint friction of the joints without a muscle, a motor at rest with this torque cap (N·m).</summary>
    public const float ArmJointFriction = 6f;
    public const float NeckFriction = 4f;

    /// <summary>The unarmed attack colliders at the ends of the forearms.</summary>
    public const float FistRadius = 0.15f;

    /// <summary>
    /// Where the parts of a dead fighter are thrown: each towards its own point this far below the soles and behind
    /// it by this share of its height, so that the body topples backwards and breaks apart on the floor. The slant
    /// stays below the parts' friction, so they stop where they land.
    /// </summary>
    public const float GatheringDepth = 1f;
    public const float GatheringLean = 0.35f;

    /// <summary>The run cycle: thigh swing in degrees, knee bend, steps per second.</summary>
    public const float StrideSwing = 30f;
    public const float StrideKnee = 35f;
    public const float StridesPerSecond = 2.6f;
}
