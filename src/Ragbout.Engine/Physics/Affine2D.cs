using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>A 2D affine map p' = (A·x + C·y + Tx, B·x + D·y + Ty): a transform's plane part, scale and mirroring included.</summary>
internal readonly record struct Affine2D(float A, float B, float C, float D, float Tx, float Ty)
{
    const float Tolerance = 1e-4f;

    public static readonly Affine2D Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>The plane part of an object's local-to-world matrix.</summary>
    public static Affine2D Of(Transform t)
    {
        var m = t.LocalToWorld;
        return new Affine2D(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>World to the local frame of a pose (position and angle, no scale).</summary>
    public static Affine2D IntoFrame(in Pose2D frame)
    {
        var (s, c) = MathF.SinCos(frame.Angle);
        var p = frame.Position;
        return new Affine2D(c, -s, s, c, -(c * p.X + s * p.Y), s * p.X - c * p.Y);
    }

    /// <summary>The map from <paramref name="child"/>'s local space into the frame of <paramref name="frame"/>'s pose.</summary>
    public static Affine2D Relative(Transform frame, Transform child) => IntoFrame(Pose2D.Of(frame)) * Of(child);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    /// <summary>How much the map stretches lengths at most (for radii).</summary>
    public float MaxScale => MathF.Max(MathF.Sqrt(A * A + B * B), MathF.Sqrt(C * C + D * D));

    /// <summary>Applies <paramref name="r"/> first, then <paramref name="l"/>.</summary>
    public static Affine2D operator *(in Affine2D l, in Affine2D r) => new(
        l.A * r.A + l.C * r.B,
        l.B * r.A + l.D * r.B,
        l.A * r.C + l.C * r.D,
        l.B * r.C + l.D * r.D,
        l.A * r.Tx + l.C * r.Ty + l.Tx,
        l.B * r.Tx + l.D * r.Ty + l.Ty);

    public bool NearlyEquals(in Affine2D o) =>
        MathF.Abs(A - o.A) < Tolerance && MathF.Abs(B - o.B) < Tolerance && MathF.Abs(C - o.C) < Tolerance &&
        MathF.Abs(D - o.D) < Tolerance && MathF.Abs(Tx - o.Tx) < Tolerance && MathF.Abs(Ty - o.Ty) < Tolerance;
}
