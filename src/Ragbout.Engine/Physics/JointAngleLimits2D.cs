namespace Ragbout.Engine.Physics;

/// <summary>The range of a hinge's angle in degrees. The two ends may be given in either order.</summary>
public record struct JointAngleLimits2D(float Min, float Max);
