namespace Ragbout.Engine.Physics;

/// <summary>A hinge motor: the angular speed it drives towards (degrees per second) and the torque it may use (N·m).</summary>
public record struct JointMotor2D(float MotorSpeed, float MaxMotorTorque);
