using System.Numerics;

namespace Ragbout.Content.Fighters;

/// <summary>
/// The fighter's build: eleven parts in costume-slot order, standing in a boxer's guard and facing right, the root in
/// the middle of the hip. About three units tall.
/// </summary>
public static class BodyPlan
{
    public const string Head = "Head";
    public const string Chest = "Chest";
    public const string Hip = "Hip";
    public const string UpperArmR = "UpperArm_R";
    public const string LowerArmR = "LowerArm_R";
    public const string UpperArmL = "UpperArm_L";
    public const string LowerArmL = "LowerArm_L";
    public const string UpperLegR = "UpperLeg_R";
    public const string LowerLegR = "LowerLeg_R";
    public const string UpperLegL = "UpperLeg_L";
    public const string LowerLegL = "LowerLeg_L";

    static readonly Vector2 UpperArmSize = new(0.22f, 0.6f);
    static readonly Vector2 LowerArmSize = new(0.2f, 0.62f);
    static readonly Vector2 UpperLegSize = new(0.27f, 0.8f);
    static readonly Vector2 LowerLegSize = new(0.25f, 0.82f);
    static readonly Vector2 Shoulder = new(0.02f, 0.84f);

    static readonly PartPlan HipPart = new(Hip, null, PartShape.Block, new(0f, 0.17f), 0f, true, new(0.56f, 0.42f), 3f, new(-8f, 8f), 5);
    static readonly PartPlan ChestPart = new(Chest, Hip, PartShape.Block, new(0f, 0.17f), 0f, false, new(0.62f, 0.86f), 4f, new(-15f, 15f), 6);
    static readonly PartPlan HeadPart = new(Head, Chest, PartShape.Ball, new(0f, 0.95f), 0f, false, new(0.86f, 0.86f), 1.6f, new(-25f, 25f), 9);
    static readonly PartPlan UpperArmRPart = new(UpperArmR, Chest, PartShape.Limb, Shoulder, 55f, true, UpperArmSize, 1.2f, new(-4f, 4f), 10);
    // The back arm swings down while P1 runs: swung up, it would sweep its fist through the opponent's head height,
    // a reach the enemy side, whose joints never swing, does not have.
    static readonly PartPlan UpperArmLPart = new(UpperArmL, Chest, PartShape.Limb, Shoulder, 80f, true, UpperArmSize, 1.2f, new(-4f, 4f), 1, Swing: new(-3f, -33f));
    static readonly PartPlan UpperLegRPart = new(UpperLegR, Hip, PartShape.Limb, new(0.1f, -0.1f), 12f, true, UpperLegSize, 2f, new(-45f, 45f), 7);
    static readonly PartPlan UpperLegLPart = new(UpperLegL, Hip, PartShape.Limb, new(-0.1f, -0.1f), -12f, true, UpperLegSize, 2f, new(-45f, 45f), 3);
    static readonly PartPlan LowerLegRPart = new(LowerLegR, UpperLegR, PartShape.Limb, UpperLegRPart.End, 4f, true, LowerLegSize, 1.8f, new(-70f, 3f), 8);
    static readonly PartPlan LowerLegLPart = new(LowerLegL, UpperLegL, PartShape.Limb, UpperLegLPart.End, -6f, true, LowerLegSize, 1.8f, new(-70f, 3f), 4);

    /// <summary>The parts in costume-slot order.</summary>
    public static readonly PartPlan[] Parts =
    [
        HeadPart,
        ChestPart,
        HipPart,
        UpperArmRPart,
        new(LowerArmR, UpperArmR, PartShape.Limb, UpperArmRPart.End, 150f, true, LowerArmSize, 1.1f, new(-4f, 4f), 11),
        UpperArmLPart,
        new(LowerArmL, UpperArmL, PartShape.Limb, UpperArmLPart.End, 125f, true, LowerArmSize, 1.1f, new(-4f, 4f), 2),
        UpperLegRPart,
        LowerLegRPart,
        UpperLegLPart,
        LowerLegLPart,
    ];

    /// <summary>The height of the soles below the root, standing.</summary>
    public static float FootY => MathF.Min(LowerLegRPart.Tip.Y, LowerLegLPart.Tip.Y);

    /// <summary>The height of the top of the head above the root, standing.</summary>
    public static float HeadTopY => HeadPart.Tip.Y;
}
